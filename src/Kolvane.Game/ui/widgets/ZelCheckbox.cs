namespace Kolvane.Game.Ui.Widgets;

/// <summary>A tick box with its caption on its left.</summary>
public sealed class ZelCheckbox : Tappable
{
    private const float Side = 34;
    private const float Radius = 10;

    private readonly Element chechOff = new Box
    {
        Both = Side,
        Corners = Radius,
        Fill = Theme.White,
        Stroke = new(Theme.Line.Mix(Theme.Slate, 0.45f), 2),
    };

    private readonly Element chechOn = new Box
    {
        Both = Side,
        Corners = Radius,
        Fill = Theme.Go.Face,
        Stroke = Theme.InkStroke,
        Shadow = Theme.ButtonShadow,
        Children = [new Icon("check", 24)],
    };

    public ZelCheckbox(string caption, bool on = false)
    {
        (OnClick, choosen) = (toggle, on);
        Line = Add(new Row { Gap = Theme.SmallGap, Children = [chechOff, chechOn, new WidgetText(caption)] });
        set();
    }

    /// <summary>The box and its caption; an icon added to it stands on their left.</summary>
    public Row Line { get; }

    /// <summary>Whether the box is ticked. After changing it, call <see cref="set"/>.</summary>
    public bool choosen { get; set; }

    /// <summary>A partner that a tap on this box puts in the opposite state.</summary>
    public ZelCheckbox? other { get; set; }

    public void toggle()
    {
        choosen = !choosen;
        set();
        Togother();
    }

    public void set() => (chechOn.Active, chechOff.Active) = (choosen, !choosen);

    protected override void Start() => set();

    private void Togother()
    {
        other?.choosen = !choosen;
        other?.set();
    }
}
