/*
 * Builds the registration page: a strip with the club and its highest open league above a shelf of
 * league cards that scrolls sideways. The constructor makes one card per league in the settings
 * and reads the club's crest. The names, power, league emblem and locks are filled in later by
 * Start, which then calls ScrollTo.
 */
namespace Kolvane.Game.Community.Leagues;

public sealed partial class LeagueRegPopup
{
    /// <summary>How many of the leagues below the highest open one stay in view.</summary>
    private const int LeaguesBehind = 2;

    private readonly Label TeamName = new Heading("", 20) { Color = Theme.White };
    private readonly PowerBadge Ovr = new(height: 38);
    private readonly Image CurrentLigLogo = new(null, 46);
    private readonly Label CurrentLigName = new Heading("", 20) { Color = Theme.Gold };
    private readonly ScrollView shelf;

    public LeagueRegPopup()
    {
        // A card's position here equals its league number; Start relies on that when it takes
        // Count - 1 as the highest league.
        Regs = [.. Enumerable.Range(0, LeagueEntry.Count).Select(league => new LigRegItem(league))];
        var cards = new Row
        {
            Height = Length.Fill,
            Gap = Theme.Gap,
            Padding = new(Bottom: Theme.Margin),
            Children = Regs,
        };
        shelf = new ScrollView(cards, horizontal: true) { BarColor = Theme.Line };
        Children =
        [
            new PageFrame("ثبت نام در لیگ", Exit)
            {
                Tools = [new BalancePill(Currency.Coins), new BalancePill(Currency.Diamonds)],
                Content =
                [
                    new Column
                    {
                        Both = Length.Fill,
                        Gap = Theme.Gap,
                        Children = [ClubStrip(), shelf],
                    },
                ],
            },
        ];
    }

    /// <summary>The leagues, by their numbers.</summary>
    public IReadOnlyList<LigRegItem> Regs { get; }

    /// <summary>
    /// Each card takes up its width plus the row's gap, so league 5 scrolls by 3 * (262 + gap),
    /// which keeps leagues 3 and 4 in view before it. The gap must be the one set on the cards row.
    /// </summary>
    private void ScrollTo(int league) => shelf.Scroll = (league - LeaguesBehind) * (LigRegItem.CardWidth + Theme.Gap);

    private Pill ClubStrip() =>
        new()
        {
            Width = Length.Fill,
            Height = 58,
            Padding = Insets.Sides(22),
            Gap = 10,
            Cached = true,
            Children =
            [
                new Image(AssetManager.instace.Logos[ZelPrefs.instace.GetInt("logo")], 44),
                TeamName,
                Ovr,
                new Spacer(),
                new BodyText("بالاترین لیگ باز برای شما") { Color = Theme.Line },
                CurrentLigLogo,
                CurrentLigName,
            ],
        };
}
