/*
 * Builds a column from one league number, using LeagueEntry for the emblems, names and prizes in
 * the server's settings. The constructor sets the frame; Show adds the content from top to bottom:
 * the current league with its prizes for a win, the next league if there is one, then the passed
 * leagues. The static builders each return a finished element and keep no state, while PassedItem
 * draws one passed league.
 */
namespace Kolvane.Game.Community.Leagues;

/// <summary>Where the club stands on the ladder of leagues: its rung, the next, and those that it has passed.</summary>
public sealed class LeagueLadder : Column
{
    private readonly Column passleaguelist = new() { Width = Length.Fill, Gap = 4 };

    public LeagueLadder()
    {
        (Width, Height, Padding, Gap, Cached) = (214, Length.Fill, 10, Theme.SmallGap, true);
        (Fill, Corners, Stroke, Shadow) = (Theme.White, Theme.PanelRadius, Theme.InkStroke, Theme.PanelShadow);
    }

    /// <summary>
    /// Adds to what the column already holds and clears nothing, so one call per ladder gives one
    /// set of sections. The number must be that of an existing league, since Banner reads its
    /// emblem without checking Exists.
    /// </summary>
    public void Show(int league)
    {
        var (current, next) = (new LeagueEntry(league), new LeagueEntry(league + 1));
        AddRange([Banner(current), WinPrizes(current)]);
        // At the top of the ladder there is no next league: with seven leagues, league 6 gives
        // number 7, which fails Number < Count, and the section is left out.
        if (next.Exists)
            Add(NextLeague(next));
        // The passed leagues are the lower numbers, lowest first: league 3 lists 0, 1 and 2.
        // League 0 lists none, which is when the note below takes the list's place.
        passleaguelist.AddRange(Enumerable.Range(0, league).Select(passed => new PassedItem(new(passed))));
        Add(new Divider("دسته‌های گذشته"));
        Add<Element>(league > 0 ? new ScrollView(passleaguelist) : NothingPassed());
    }

    private static Rays Banner(LeagueEntry league) =>
        new(Theme.Navigate.Face)
        {
            Width = Length.Fill,
            Padding = Theme.SmallGap,
            Children =
            [
                new Column
                {
                    Children =
                    [
                        new OutlinedText("دسته شما", Theme.BodySize),
                        new Image(league.Emblem, 104),
                        new OutlinedText(league.ShapedName, 20),
                        new Pill
                        {
                            Padding = Insets.Sides(12, 2),
                            Children =
                            [
                                new Caption("امتیاز") { Color = Theme.Line },
                                new Heading(ZelPlugins.Farsi($"{league["min"]}-{league["max"]}"), 15)
                                {
                                    Color = Theme.Gold,
                                },
                            ],
                        },
                    ],
                },
            ],
        };

    private static Column NextLeague(LeagueEntry league) =>
        new()
        {
            Name = "NextLeague",
            Width = Length.Fill,
            Gap = 4,
            Children =
            [
                new Divider("دسته بعدی"),
                new Row
                {
                    Gap = 6,
                    Children = [new Image(league.Emblem, 50), new Heading(league.ShapedName, Theme.BodySize)],
                },
                WinPrizes(league),
            ],
        };

    /// <summary>
    /// Serves both the current and the next league; a prize missing from the settings shows as
    /// empty text, as LeagueEntry's indexer returns.
    /// </summary>
    private static Row WinPrizes(LeagueEntry league) =>
        new()
        {
            Width = Length.Fill,
            Gap = 6,
            Children =
            [
                Prize(Theme.Cream, Currency.Coins, league["coinp"]),
                Prize(Theme.Ice, Currency.Diamonds, league["diamp"]),
            ],
        };

    private static Tile Prize(SKColor fill, Currency currency, string amount) =>
        new(fill)
        {
            Width = Length.Fill,
            Padding = 6,
            Children = [new Amount(currency, size: Theme.BodySize) { Label = { Text = amount } }],
        };

    private static Element NothingPassed() =>
        new() { Both = Length.Fill, Children = [new EmptyNote("boot", "اول راهی!")] };
}

/// <summary>A league that the club has left behind.</summary>
public sealed class PassedItem : Row
{
    public PassedItem(LeagueEntry league)
    {
        (Width, Fill, Corners, Padding, Gap) = (Length.Fill, Theme.Mint, Theme.FieldRadius, Insets.Sides(8, 2), 6);
        Children =
        [
            new Image(league.Emblem, 34),
            new Heading(league.ShapedName, Theme.CaptionSize) { Width = Length.Fill },
            new Icon("done", 22),
        ];
    }
}
