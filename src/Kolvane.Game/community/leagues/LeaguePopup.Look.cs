/*
 * Builds the league page and holds the controls that Load and OnLoaded fill. The constructor puts
 * the ladder beside the season row, which pairs the table panel with the match panel. Load fills
 * the ladder at once from stored preferences, while the season row stays hidden until OnLoaded has
 * written the server's reply into its labels, table and line-ups. Decorate runs for each accepted
 * reply; the other methods here build their elements once.
 */
using Kolvane.Game.Community.Lineups;
using Kolvane.Game.Home;

namespace Kolvane.Game.Community.Leagues;

public sealed partial class LeaguePopup
{
    /// <summary>
    /// MatchPanel is sized from this: 2 * 246 + 34 = 526, the 34 being left for padding and the
    /// space between the two pitches.
    /// </summary>
    private const float PitchWidth = 246;
    private const float PitchHeight = 272;

    private static readonly SKColor FinalRed = new(0xFFFF4645);

    /// <summary>The leagues whose prizes are set off, each with its ornament and its colour.</summary>
    private static readonly Dictionary<int, (string Icon, SKColor Color)> Distinctions = new()
    {
        [4] = ("star", new(0xFF0298FF)),
        [5] = ("crown", new(0xFFFF274F)),
        [6] = ("crown", new(0xFFFF274F)),
    };

    private readonly LeagueLadder ladder = new();
    private readonly Row season;
    private readonly Image seasonEmblem = new(null, 44);
    private readonly Image ornament = new(null, 30) { Active = false };
    private readonly Label seasonName = new Heading("", 20) { Width = Length.Fill };
    private readonly LeagueRankListManager table = new() { Name = "LeagueTable", Gap = 3 };
    /// <summary>
    /// One label for each of RewardKeys, in the same order. ShowPrizes pairs them with the keys
    /// again by position, and PrizeTile uses the position to pick the rank caption.
    /// </summary>
    private readonly Label[] rewards = [.. RewardKeys.Select(_ => new Heading("", Theme.BodySize))];
    private readonly Amount YourReward = new(Currency.Coins);
    /// <summary>
    /// Holds the reply's "gamenum" text unchanged. ShowRound reads it back and compares it with "8
    /// / 8", so shaping the digits on assignment would break the test for the last round.
    /// </summary>
    private readonly Label LigNumAs = new OutlinedText("", 24);
    private readonly Label ligtime = new OutlinedText("", Theme.BodySize);
    /// <summary>
    /// The dashes stay until the first tick of TimeC that finds seconds left. Before a reply
    /// endTime starts at 0 and counts below it, which matches neither branch there.
    /// </summary>
    private readonly Label TimetoGame = new Heading("--:--:--") { Color = Theme.White };
    private readonly Pill countdown;

    public LeaguePopup()
    {
        // The pill must exist before season is built, because MatchPanel calls Scoreboard, which
        // places it among its children.
        countdown = new Pill
        {
            Width = 360,
            Margin = new(Bottom: 12),
            Children = [new Icon("clock", 26), TimetoGame],
        };
        season = new Row
        {
            Both = Length.Fill,
            Gap = Theme.Gap,
            Active = false,
            Children = [TablePanel(), MatchPanel()],
        };
        Children =
        [
            new PageFrame("لیگ", Exit)
            {
                Tools =
                [
                    new GameButton(
                        Theme.Special,
                        "همه لیگ‌ها",
                        () => HomeManager.instace.ShowLeagueRegPopup(),
                        "league"
                    )
                    {
                        Name = "AllLeagues",
                    },
                    new GameButton(Theme.Teal, "تقویم", () => HomeManager.instace.OpenPage("calander"), "calendar")
                    {
                        Name = "Calendar",
                    },
                ],
                Content =
                [
                    new Row
                    {
                        Both = Length.Fill,
                        Gap = Theme.Gap,
                        Children = [ladder, season],
                    },
                ],
            },
        ];
    }

    /// <summary>
    /// The two sides mirror each other: your goals stand to the left of your club, the opponent's
    /// to the right of theirs.
    /// </summary>
    public FixtureSide You { get; } = new(goalsOnLeft: true);
    public FixtureSide Opponent { get; } = new(goalsOnLeft: false);

    /// <summary>
    /// Both viewers share a plain Element, where Resize may bring the tapped one to the front.
    /// Their sides come from the anchors, so a change in the order of the children does not move
    /// them.
    /// </summary>
    public FormationViewer YFormationViewer { get; } =
        new(PitchWidth, PitchHeight) { Name = "YourLineup", Anchor = Anchor.Right };
    public FormationViewer OFormationViewer { get; } =
        new(PitchWidth, PitchHeight) { Name = "OpponentLineup", Anchor = Anchor.Left };

    /// <summary>
    /// The league passed in is the season's own, from the reply, and can differ from the division
    /// that the ladder shows.
    /// </summary>
    private void Decorate(LeagueEntry league)
    {
        (seasonEmblem.Picture, seasonName.Text) = (league.Emblem, league.ShapedName);
        // League 4 gets a star, 5 and 6 a crown. Another number leaves here with its emblem and
        // name set, and the ornament and label colours untouched.
        if (!Distinctions.TryGetValue(league.Number, out var distinction))
            return;
        (ornament.Picture, ornament.Active) = (Icon.Named(distinction.Icon), true);
        foreach (var label in rewards.Append(YourReward.Label))
            label.Color = distinction.Color;
    }

    private Panel TablePanel()
    {
        var title = new Row
        {
            Width = Length.Fill,
            Gap = Theme.SmallGap,
            Children = [seasonEmblem, seasonName, ornament, YourPrize()],
        };
        var prizes = new Row
        {
            Width = Length.Fill,
            Gap = 6,
            Children = [.. rewards.Select(PrizeTile)],
        };
        return new()
        {
            Both = Length.Fill,
            Padding = 10,
            Cached = true,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = 5,
                    Children = [title, LeagueRankItem.Header(), table, prizes],
                },
            ],
        };
    }

    private Row YourPrize() =>
        new()
        {
            Fill = Theme.Cream,
            Corners = Theme.FieldRadius,
            Padding = Insets.Sides(12, 6),
            Gap = Theme.SmallGap,
            Children = [new Caption("جایزه شما"), YourReward],
        };

    /// <summary>
    /// The index comes from Select in TablePanel: index 1 is the "rew23" label and takes
    /// PrizeRanks[1], second and third place. PrizeRanks therefore needs an entry for each reward
    /// key.
    /// </summary>
    private static Column PrizeTile(Label amount, int index) =>
        new()
        {
            Width = Length.Fill,
            Fill = Theme.Cream,
            Corners = Theme.FieldRadius,
            Padding = 5,
            Children =
            [
                new Caption(LeagueEntry.PrizeRanks[index]) { FontSize = 13 },
                new Row { Gap = 4, Children = [new Icon("coin", 22), amount] },
            ],
        };

    // The line-ups come last, so that they zoom over everything else.
    private Panel MatchPanel() =>
        new()
        {
            Width = 2 * PitchWidth + 34,
            Height = Length.Fill,
            Fill = Theme.White,
            Padding = new(2, 2, 2, 10),
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = 6,
                    Children =
                    [
                        Scoreboard(),
                        new Divider("برای دیدن ترکیب روی زمین بزن") { Padding = Insets.Sides(Theme.Gap) },
                        new Element
                        {
                            Width = Length.Fill,
                            Padding = Insets.Sides(10),
                            Children = [YFormationViewer, OFormationViewer],
                        },
                    ],
                },
            ],
        };

    private Rays Scoreboard()
    {
        var round = new Row
        {
            Width = Length.Fill,
            Height = 48,
            Fill = Theme.Ink.WithOpacity(0.25f),
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Padding = Insets.Sides(Theme.Padding),
            Gap = Theme.SmallGap,
            Children = [new Icon("whistle", 32), new OutlinedText("بازی", 24), LigNumAs, new Spacer(), ligtime],
        };
        var sides = new Row
        {
            Both = Length.Fill,
            Padding = Insets.Sides(Theme.SmallGap),
            Gap = 6,
            Children = [You, new OutlinedText(":", Theme.HeroSize), Opponent],
        };
        // Caching is set on the scoreboard and not on MatchPanel, because a FormationViewer needs
        // nothing cached around it when it zooms out of its place.
        return new(Theme.Special.Face)
        {
            Both = Length.Fill,
            Corners = Corners.Top(Theme.PanelRadius - 2),
            Cached = true,
            Children = [new Column { Both = Length.Fill, Children = [round, sides, countdown] }],
        };
    }
}
