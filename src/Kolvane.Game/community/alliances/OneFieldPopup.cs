namespace Kolvane.Game.Community.Alliances;

/// <summary>A popup of the alliance screen that asks for one value and sends it: a new alliance's name, a donation.</summary>
public abstract class OneFieldPopup : AnsweredPopup
{
    protected OneFieldPopup(string title, string description, string placeholder, string field, GameButton submit)
    {
        Desc = new BodyText(description)
        {
            Width = Length.Fill,
            Wraps = true,
            Align = TextAlign.Center,
            FontSize = Theme.NameSize,
        };
        nameinput = new TextField(placeholder)
        {
            Name = field,
            Height = Theme.ButtonHeight,
            FontSize = Theme.ButtonSize,
            Margin = Insets.Sides(Theme.Padding),
        };
        nameinput.Submitted += _ => Submit();
        (submit.OnClick, submit.Margin) = (Submit, new(Bottom: 4));
        Frame = new PopupFrame(title, 540, Exit) { Content = [Desc, nameinput, submit] };
        Children = [Frame];
    }

    public PopupFrame Frame { get; }
    public Label Title => Frame.Title;
    public Label Desc { get; }
    public InputField nameinput { get; }

    /// <summary>The value is on its way to the server.</summary>
    public bool sending { get; protected set; }

    protected abstract void Submit();

    protected override void Start()
    {
        base.Start();
        nameinput.Focus();
    }
}
