namespace Kolvane.Game.Community.Alliances;

/// <summary>What an alliance upgrades, by its number on the wire.</summary>
public enum Track
{
    Capacity = 1,
    Help,
    Training,
}

/// <summary>One upgrade track: its level, its value now and at the next level, and the price of that level.</summary>
public sealed class UpgradeTrack : Panel
{
    /// <summary>The most that a taller window enlarges the track's picture by.</summary>
    private const float LargestPicture = 2.4f;

    private readonly string unit;

    public UpgradeTrack(Track kind, Ramp ramp, string icon, string title, string effect, string unit, Action buy)
    {
        (Kind, this.unit) = (kind, unit);
        (Width, Height, Fill, Padding) = (Length.Fill, Length.Fill, Theme.White, 12);
        Shadow = default;
        Buy = new PriceButton(Theme.Go, "ارتقا", Currency.Coins, buy)
        {
            Name = $"Upgrade{(int)kind}",
            Width = Length.Fill,
        };
        var level = new Box
        {
            Fill = Theme.Prize.Face,
            Corners = Corners.Pill,
            Padding = Insets.Sides(12, 1),
            Children = [Level],
        };
        Children =
        [
            new Column
            {
                Both = Length.Fill,
                Gap = 6,
                Children =
                [
                    new Row
                    {
                        Width = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children = [new Heading(title, 19) { Width = Length.Fill }, level],
                    },
                    new BodyText(effect)
                    {
                        Width = Length.Fill,
                        Wraps = true,
                        FontSize = Theme.CaptionSize,
                        Color = Theme.Slate,
                    },
                    // The track's picture takes what room the window leaves, so that a taller one shows no bare ground.
                    new Rays(ramp.Face)
                    {
                        Both = Length.Fill,
                        Stroke = Theme.QuietStroke,
                        Children = [new Magnifier(new Icon(icon, 56)) { Both = Length.Fill, Largest = LargestPicture }],
                    },
                    new Row
                    {
                        Width = Length.Fill,
                        Gap = Theme.SmallGap,
                        Children = [Stat("فعلی", Now), new Icon("arrow-left", 26), Stat("سطح بعد", Next)],
                    },
                    Buy,
                ],
            },
        ];
    }

    public Track Kind { get; }
    public Label Level { get; } = new Heading("", 15) { Color = Theme.Ink };
    public Label Now { get; } = StatValue();
    public Label Next { get; } = StatValue();
    public PriceButton Buy { get; }

    /// <summary>None at the last level of the table.</summary>
    public int? NextPrice { get; private set; }

    /// <param name="table">By level: the value and the price of that level.</param>
    public void Show(int level, Json table)
    {
        var next = table.Lenient[level + 1];
        NextPrice = next.IsNull ? null : next[1].Int;
        Level.Text = $"سطح {level}";
        Now.Text = Worth(table.Lenient[level][0].Text);
        Next.Text = NextPrice is null ? "حداکثر" : Worth(next[0].Text);
        Buy.Price.Value = NextPrice ?? 0;
        Buy.Caption.Text = NextPrice is null ? "آخرین سطح" : "ارتقا";
        ((Element)Buy.Price.Parent!).Active = NextPrice is not null;
        Buy.Ramp = NextPrice is null ? Theme.Disabled : Theme.Go;
    }

    private string Worth(string value) => $"{value} {unit}";

    private static Label StatValue() => new Heading("", 24) { Color = Theme.Royal, Align = TextAlign.Center };

    private static Tile Stat(string caption, Label value) =>
        new()
        {
            Width = Length.Fill,
            Height = 110,
            Children = [new Column { Gap = 2, Children = [new Caption(caption), value] }],
        };
}
