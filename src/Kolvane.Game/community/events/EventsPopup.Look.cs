/*
 * Builds the events page: a tab for predictions, a tab for the reward path, and an overlay that
 * shows what a box held. The constructor makes both panels and puts them in one background box;
 * the tab strip's callback switches between them. The path's stops come from the game's
 * configuration and stand in a row under a progress bar. ShowProgress fills that bar through
 * PathShare, which turns the team's power into a share of the row's width.
 */
namespace Kolvane.Game.Community.Events;

public sealed partial class EventsPopup
{
    /// <summary>A stadium's red at night for the whole page.</summary>
    private static readonly Brush Stands = new(new SKColor(0xFFD8344A), new SKColor(0xFF3A0F2E));

    /// <summary>The ground under the predictions and under the reward path.</summary>
    private static readonly Brush[] Grounds =
    [
        new(new SKColor(0x33000000), new SKColor(0x66000000)),
        new(new SKColor(0x3319CFC4), new SKColor(0x66000000)),
    ];

    /// <summary>The most that a taller window enlarges the reward path's stops.</summary>
    private const float LargestStops = 1.5f;

    private readonly TabStrip tabs;
    private readonly Bar irPathSlider = new(Theme.Teal, 24);
    private readonly Row pathItems = new() { Height = Length.Fill, Gap = Theme.Gap };

    /// <summary>
    /// The order matters: the path's stops are made before their panel, and both panels before BG,
    /// whose list of children reads those properties.
    /// </summary>
    public EventsPopup()
    {
        // The labels' order sets the tab numbers, so the predictions label must stay at the index
        // that Predictions holds. Any other tab opens the reward path.
        tabs = new TabStrip(
            ["پیش بینی", "مسیر جوایز"],
            tab =>
            {
                if (tab == Predictions)
                    ShowPishbini();
                else
                    ShowIraniPath();
            }
        )
        {
            Width = 420,
        };
        EventsContent = new Column
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Padding = new(Right: 12),
        };
        PishBini = new Column
        {
            Both = Length.Fill,
            Gap = Theme.SmallGap,
            Children =
            [
                Desc,
                new ScrollView(new Column { Width = Length.Fill, Children = [EventsContent, NoGames] })
                {
                    Both = Length.Fill,
                    BarColor = Theme.Line,
                },
            ],
        };
        // Read once, while the page is being built, so a configuration that changes later shows
        // only on a newly opened page. The items' order becomes the order of the stops, and
        // PathShare expects their powers to rise along it.
        irPath = [.. ZelPrefs.instace.Gconf["irpath"].Lenient["items"].Items.Select(item => new iSTEP(item))];
        pathItems.AddRange(irPath);
        IraniPath = PathPanel();
        BoxPopup = BoxPanel();
        // Holds both panels at once. The path's panel starts inactive, so the page opens on the
        // predictions, with their ground as the fill.
        BG = new Box
        {
            Both = Length.Fill,
            Fill = Grounds[Predictions],
            Corners = Theme.PanelRadius,
            Padding = Theme.Padding,
            Children = [PishBini, IraniPath],
        };
        // The box overlay comes after the frame, so that it covers the whole page, tabs included,
        // when it is active.
        Children =
        [
            new PageFrame("رویدادها", Exit, Stands)
            {
                Tools = [new BalancePill(Currency.Diamonds), tabs],
                Content = [BG],
            },
            BoxPopup,
        ];
    }

    public Box BG { get; }
    public Column PishBini { get; }
    public Element IraniPath { get; }
    public Column EventsContent { get; }
    public EmptyNote NoGames { get; } = new("whistle", "در حال حاضر بازی فعالی وجود ندارد") { Active = false };
    public Label Desc { get; } =
        new BodyText("")
        {
            Color = Theme.White,
            Width = Length.Fill,
            Align = TextAlign.Center,
        };

    public IReadOnlyList<iSTEP> irPath { get; }
    public PowerBadge irPathOVR { get; } = new(height: 40);
    public Label irPathTimer { get; } = new Heading("", Theme.BodySize) { Color = Theme.White };

    public Element BoxPopup { get; }
    public Image BoxImage { get; } = new(null, 130);
    /// <summary>
    /// Three lines, made once and placed in the box panel by BoxPanel, so opening another box means
    /// refilling them, not adding new ones.
    /// </summary>
    public IReadOnlyList<iTam> BoxiTams { get; } = [new(), new(), new()];

    /// <summary>The boxes by the number that the server gives them.</summary>
    public IReadOnlyList<Picture> BoxSprites { get; } =
    [.. new[] { "bronze", "silver", "gold", "bronze" }.Select(pack => Picture.Load("packs/" + pack))];

    /// <summary>
    /// The powers are read from the stops at each call and passed in the order in which the stops
    /// stand on screen.
    /// </summary>
    private void ShowProgress(int power) =>
        irPathSlider.Value = PathShare(power, [.. irPath.Select(stop => stop.Power)]);

    /// <summary>
    /// How much of the bar over the stops a power fills: up to the middle of each stop that it has reached, and on
    /// towards the next in step with the power between them, as the stops stand side by side under it.
    /// </summary>
    public static float PathShare(int power, IReadOnlyList<int> stops)
    {
        // Without stops there is no column width to work out, and a power of 0 or less leaves the
        // bar empty.
        if (stops.Count == 0 || power <= 0)
            return 0;
        // Each stop takes an equal column, whatever the gap in power. With stops at 50, 60 and 80
        // a column is 1/3, and the middles lie at 1/6, 1/2 and 5/6.
        var column = 1f / stops.Count;
        // Before the first stop the bar runs from 0 to the middle of the first column: a power of
        // 25 out of 50 gives 1/6 × 25 / 50, about 0.083. The divisor cannot be 0, as stops[0] is
        // above a positive power here.
        if (power < stops[0])
            return column / 2 * power / stops[0];
        // Finds the first stop above the power and goes on from the middle of the one before. With
        // 70 between 60 and 80, i is 2 and the share is 1/3 × (1.5 + 10 / 20), about 0.667.
        // Reaching i means that the power is at least stops[i - 1], so the divisor is 1 or more
        // even when two stops are equal. The cast to float keeps the fraction, which integer
        // division would cut to 0.
        for (var i = 1; i < stops.Count; i++)
            if (power < stops[i])
                return column * (i - 0.5f + (float)(power - stops[i - 1]) / (stops[i] - stops[i - 1]));
        // At the last stop the bar fills to its end instead of resting at that column's middle:
        // with the stops above, 79 gives about 0.817 and 80 gives 1.
        return 1;
    }

    /// <summary>
    /// Starts inactive, since the page opens on the predictions. It takes in pathItems,
    /// irPathSlider, irPathTimer and irPathOVR, which live as members so that they can be updated
    /// without rebuilding the panel.
    /// </summary>
    private Element PathPanel()
    {
        var timer = new Pill
        {
            Fill = Theme.Ink,
            Padding = Insets.Sides(14, 3),
            Gap = 6,
            Children = [new Icon("clock", 24), irPathTimer],
        };
        return new Column
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Children =
            [
                new Row
                {
                    Width = Length.Fill,
                    Gap = Theme.Gap,
                    Children =
                    [
                        new OutlinedText("مسیر جوایز", 24),
                        new Caption("با قوی تر شدن تیم جوایز مسیر باز می شوند") { Color = Theme.White },
                        new Spacer(),
                        timer,
                        new Caption("قدرت تیم") { Color = Theme.White },
                        irPathOVR,
                    ],
                },
                new Element { Height = Theme.SmallGap },
                irPathSlider,
                // The stops grow with the window's height, and the path scrolls where they no longer all fit;
                // beyond the most that they grow, their tiles grow taller.
                new ScrollView(
                    new Magnifier(pathItems) { Height = Length.Fill, Largest = LargestStops },
                    horizontal: true
                )
                {
                    Both = Length.Fill,
                    Padding = new(Bottom: Theme.SmallGap),
                    BarColor = Theme.Line,
                },
            ],
        };
    }

    /// <summary>
    /// The button and the frame share CloseBoxpopup, so both ways of closing run the same steps.
    /// The dimmed box fills the page and blocks the pointer, which keeps taps from reaching the
    /// tabs and stops beneath while the overlay is open.
    /// </summary>
    private Element BoxPanel()
    {
        var close = new GameButton(Theme.Go, "باشه", CloseBoxpopup) { Name = "CloseBox", Width = 220 };
        var frame = new PopupFrame("جوایز جعبه", 520, CloseBoxpopup)
        {
            Content =
            [
                new Column
                {
                    Width = Length.Fill,
                    Align = Anchor.Center,
                    Gap = Theme.SmallGap,
                    Children = [BoxImage, .. BoxiTams, new Element { Height = 4 }, close],
                },
            ],
        };
        return new Box
        {
            Both = Length.Fill,
            Fill = Theme.Dim,
            BlocksPointer = true,
            Active = false,
            Children = [frame],
        };
    }
}
