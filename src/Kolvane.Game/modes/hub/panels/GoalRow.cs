namespace Kolvane.Game.Modes.Hub.Panels;

/// <summary>One daily challenge: its text, how far it has come, and its done mark.</summary>
public sealed class GoalRow : Tile
{
    /// <summary>What three rows get in the shortest window; a taller one leaves the room below them.</summary>
    private const float RowHeight = 58;

    private readonly Image mark = new Icon("target", 30);
    private readonly Bar bar = new(Theme.Go, 10);
    private readonly Label count = new Heading("", 12) { Color = Theme.Slate };

    private readonly Label text = new Heading("", 14) { Both = Length.Fill, Wraps = true };

    public GoalRow()
    {
        (Width, Height, Padding, Active) = (Length.Fill, RowHeight, new Insets(8, 2, 6, 1), false);
        var progress = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Children = [bar, count],
        };
        Children =
        [
            new Row
            {
                Both = Length.Fill,
                Gap = 6,
                Children = [mark, new Column { Both = Length.Fill, Children = [text, progress] }],
            },
        ];
    }

    public bool Done
    {
        get;
        set
        {
            field = value;
            (mark.Picture, Fill) = value ? (Icon.Named("done"), Theme.Mint) : (Icon.Named("target"), Theme.Mist);
        }
    }

    public void Show(string challenge, int reached, int target)
    {
        (Active, Done, text.Text) = (true, reached >= target, challenge);
        bar.Show(reached, target);
        count.Text = $"{Math.Min(reached, target)} / {target}";
    }
}
