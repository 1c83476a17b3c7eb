/*
 * Shows one stadium part with its level, its present and next value, and its upgrade button. The
 * constructor lays out empty labels, and Show fills them from the part's own table for the level
 * reached. The info button toggles a tooltip that is built here but placed by StadiumPanel.
 */
using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.Upgrades;

/// <summary>A part of the stadium: its level, what the next one changes, and the button that buys it.</summary>
internal sealed class StadiumPartCard : Tile
{
    private readonly StadiumPart part;
    private readonly Label level = new Heading("", 20);
    private readonly Label now = new Heading("", 22);
    private readonly Label then = new Heading("", 22) { Color = Theme.Gain };
    private readonly Label tooltip = new Heading("", Theme.BodySize) { Color = Theme.White };

    public StadiumPartCard(StadiumPart part, Action upgrade)
    {
        this.part = part;
        (Width, Corners, Stroke) = (Length.Fill, Theme.ButtonRadius, Theme.QuietStroke);
        Button = new UpgradeButton($"Upgrade-{part.Table}", upgrade, 198, Theme.ButtonHeight);
        // Not among the card's own children: StadiumPanel adds it over the picture. It starts
        // hidden, and tooltip_bt turns it on and off.
        tooltip_pop = new Pill
        {
            Active = false,
            Anchor = Anchor.Bottom,
            Margin = Theme.SmallGap,
            Children = [new Icon(part.Icon, 28), tooltip],
        };
        var header = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Children =
            [
                new Element { Children = [new Icon("level-badge", 38), level] },
                new Heading(part.Caption) { Width = Length.Fill },
                new IconButton(Theme.Navigate, "info", tooltip_bt, 36)
                {
                    Name = $"Info-{part.Table}",
                    Icon = { Both = 26 },
                },
            ],
        };
        var change = new Row { Gap = Theme.SmallGap, Children = [now, new Icon("arrow-left", 24), then] };
        var benefit = new Tile(Theme.White)
        {
            Width = Length.Fill,
            Padding = 4,
            Children = [new Column { Children = [new Caption(part.Benefit), change] }],
        };
        Add(
            new Column
            {
                Width = Length.Fill,
                Gap = 6,
                Children = [header, new Icon(part.Icon, 60), benefit, Button],
            }
        );
    }

    public UpgradeButton Button { get; }

    /// <summary>The balloon that puts the change into words. The panel shows it above the cards.</summary>
    public Element tooltip_pop { get; }

    /// <summary>
    /// Column 1 of a row is the value and column 2 the price of reaching that level. At level 2 the
    /// card compares row 2 with row 3 and takes the price from row 3. At the highest level both
    /// rows are the same, so the two values are equal.
    /// </summary>
    public void Show(int reached)
    {
        var table = Building.Stadium.Table[part.Table];
        var next = table[Math.Min(reached + 1, Building.Stadium.HighestLevel)];
        var (from, to) = (table[reached][1].Int, next[1].Int);
        level.Text = $"{reached}";
        (now.Text, then.Text) = (string.Format(part.Value, from), string.Format(part.Value, to));
        // The placeholders go by number, not by place: {0} is the present value even where the
        // text has {1} first.
        tooltip.Text = string.Format(part.Tooltip, from, to);
        Button.Show(next[2].Int);
    }

    private void tooltip_bt() => tooltip_pop.Active = !tooltip_pop.Active;
}
