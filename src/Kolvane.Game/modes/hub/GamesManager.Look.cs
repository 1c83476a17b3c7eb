/*
 * Builds the controls of the match hub: a page with five mode panels side by side, each pairing
 * its content with a reward slot, and a countdown for the home screen. Nearly everything is
 * created once, in field initialisers and the constructor, and the class's other methods later
 * only change texts, pictures and the Active flags. Each panel method places controls that already
 * exist, so it must run once, after the slots it uses have been assigned.
 */
using Kolvane.Game.Community.Chat;
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub.Panels;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Modes.Hub;

public sealed partial class GamesManager
{
    /// <summary>
    /// The controls held in private fields are those that only this class fills; the rest are
    /// exposed as properties.
    /// </summary>
    private readonly Label friendlyWins = new Heading("", 16);
    private readonly OpponentTile dailyOpponent = new("DailyLineups", "بازی روزانه");
    private readonly OpponentTile leagueOpponent = new("LeagueLineups", "بازی دسته");
    private readonly ChanceBar leagueChances = new(26);
    private readonly Label weekLeft = new Caption(EveryWeek);
    /// <summary>
    /// Kept in a field because MatchForChallenges hands out its registration button; the daily
    /// match's own lock is needed nowhere else.
    /// </summary>
    private readonly LeagueLock leagueLock = new("RegisterForLeague");
    private readonly Pill homeCountdown;

    public GamesManager()
    {
        // The slots come first, because the panel methods below read them and would otherwise pass
        // null on. Each takes the action that collects and the button to show while there is
        // nothing to collect.
        FriendMatchReward = Reward("Friendly", FriendMatch_Bardasht, Play("Friendly", FriendMatch_Search));
        LigMatchReward = Reward("League", LigMatch_Bardasht, Play("League", LigMatch_StartGame));
        // The remaining three modes have no match to start from their slot, so a disabled button
        // fills it.
        DailyMatchReward = Reward("DailyMatch", DailyMatch_Bardasht, Locked());
        DailyChallengeReward = Reward("DailyChallenge", DailyChallenge_Bardasht, Locked());
        WeeklyChallengeReward = Reward("WeeklyChallenge", WeeklyChallenge_Bardasht, Locked());
        // Starts hidden, and stays so until there is a goal to follow.
        PlayerMatch = new GoalTrack(PlayerMatch_Bardasht) { Active = false };
        Ligmatch = LeaguePanel();
        // Ligmatch has to be built by now, as it is put in the list here and reaches the page
        // through it.
        LigRegLocks = [Ligmatch, DailyMatchPanel()];
        homeCountdown = HomeCountdown();

        var versus = new GameButton(Theme.Go, "مسابقه آنلاین", VersusMatch_Search, "globe") { Name = "PlayVersus" };
        // The lambda looks up the home manager when the button is pressed, so it need not exist
        // yet while this is being constructed.
        var frame = new PageFrame("مسابقه", () => HomeManager.instace.OpenPage("home"))
        {
            Tools = [versus, PlayerMatch, new Spacer(), new Purse()],
            Content =
            [
                new Row
                {
                    Height = Length.Fill,
                    Gap = Theme.Gap,
                    // The chat's tab stands on the left edge, over the middle of the last panel.
                    Margin = new(Left: ChatTab.Width - Theme.Margin),
                    Children = [FriendlyPanel(), .. LigRegLocks, DailyChallengePanel(), WeeklyPanel()],
                },
            ],
        };
        // Starts hidden. Loading is tied to the page being shown, so constructing the hub asks for
        // no data.
        Page = new Canvas("StartGame", Layers.Page)
        {
            Active = false,
            Components = [new WhenShown(SyncAndReload)],
            Children = [frame],
        };
        // The home countdown is not added here, since it belongs on another screen and has to be
        // placed there.
        Children = [Page];
    }

    public Canvas Page { get; }

    /// <summary>The two panels that need a registered league.</summary>
    public IReadOnlyList<ModePanel> LigRegLocks { get; }

    /// <summary>
    /// Shows the wins so far in the friendly mode, one step for each.
    /// </summary>
    public StepTrack FriendMatchChecks { get; } = new(48, 20);
    public Amount FriendMatchRewardCoin { get; } = new(Currency.Coins);
    public RewardSlot FriendMatchReward { get; }

    public ModePanel Ligmatch { get; }

    /// <summary>The emblem of the club's league.</summary>
    public Image dastebadge { get; } = new(null, 66) { Offset = new(0, -35) };

    /// <summary>The emblem of the league that comes next, or of the one just won.</summary>
    public Image ligBadge { get; } = new(null, 26);
    public Label LigName { get; } = new OutlinedText("", 15);
    /// <summary>
    /// Filled by ShowLeague with the matches won and the number that the league asks for.
    /// </summary>
    public StepTrack Lig_Circles { get; } = new(33, 9);
    public Amount LigReward { get; } = new(Currency.Coins);
    public Image LigMatchRewardCardImage { get; } = new() { Width = 40, Height = 54 };
    public RewardSlot LigMatchReward { get; }

    public Label daytime { get; } = new OutlinedText("", 15);
    /// <summary>
    /// The text is what stands there until a result is known.
    /// </summary>
    public Label DailyMatchResult { get; } = new Heading("_ - _", 20);
    public DigitClock DailyMatchMande { get; } = new(UntilKickOff);
    /// <summary>
    /// The same countdown as DailyMatchMande, but for the home screen, where it sits inside
    /// homeCountdown.
    /// </summary>
    public Label DailyMatchMandeHome { get; } = new Heading("-", 15) { Color = Theme.White };
    public Amount DailyMatchRewardCoin { get; } = new(Currency.Coins);
    public RewardSlot DailyMatchReward { get; }

    /// <summary>
    /// Three rows, so three daily challenges at most can be shown; a fourth would need another row
    /// here.
    /// </summary>
    public IReadOnlyList<GoalRow> DailyChallengeChallengeGoals { get; } = [new(), new(), new()];
    public Amount DailyChallengeCoinReward { get; } = new(Currency.Coins);
    public Amount DailyChallengeDiamondReward { get; } = new(Currency.Diamonds);
    public RewardSlot DailyChallengeReward { get; }

    public Label WeeklyChallengeGoal { get; } = new Heading("", 20) { Wraps = true, Align = TextAlign.Center };
    public Bar WeeklyChallengeProgress { get; } = new(Theme.Special, 30);
    public Label WeeklyChallengeProgressText { get; } = new OutlinedText("", 16);
    public Amount WeeklyChallengeCoinReward { get; } = new(Currency.Coins);
    public Amount WeeklyChallengeDiamondReward { get; } = new(Currency.Diamonds);
    public RewardSlot WeeklyChallengeReward { get; }

    public GoalTrack PlayerMatch { get; }

    /// <summary>
    /// The prefix makes the name of the collecting button unique in the hub, such as
    /// "CollectLeague" beside "PlayLeague".
    /// </summary>
    private static RewardSlot Reward(string name, Action collect, GameButton otherwise) =>
        new("Collect" + name, collect, otherwise) { Width = Length.Fill, Height = 60 };

    private static GameButton Play(string name, Action play) =>
        new(Theme.Go, "بازی", play, "play") { Name = "Play" + name, FontSize = 23 };

    /// <summary>
    /// Has neither an action nor a name, as it only marks the place of the reward and cannot be
    /// pressed.
    /// </summary>
    private static GameButton Locked() =>
        new(Theme.Prize, "برداشت", null, "lock") { Interactable = false, FontSize = 23 };

    /// <summary>
    /// The number of wins is written into the heading and does not follow the data, so a different
    /// target needs a new text.
    /// </summary>
    private ModePanel FriendlyPanel() =>
        new("بازی دوستانه", Theme.Navigate, "friendly", FriendMatchReward, FriendMatchRewardCoin)
        {
            Content =
            [
                new Column { Children = [new Heading("سه بازی ببر", 20), new Caption("و جایزه امروز رو بردار")] },
                FriendMatchChecks,
                friendlyWins,
            ],
        };

    /// <summary>
    /// The card is a reward like the coins and is passed along with them, but needs a row of its
    /// own to join picture and caption.
    /// </summary>
    private ModePanel LeaguePanel()
    {
        var card = new Row { Gap = 2, Children = [LigMatchRewardCardImage, new Heading("کارت", 15)] };
        var panel = new ModePanel("بازی دسته", Theme.Special, "league", LigMatchReward, LigReward, card)
        {
            Content = [leagueOpponent, leagueChances, Lig_Circles],
            Ribbon = [LigName, ligBadge],
            Cover = leagueLock,
        };
        // The emblem is added to the finished panel because the illustration is made by the panel
        // itself.
        panel.Illustration.Add(dastebadge);
        return panel;
    }

    /// <summary>
    /// Gets a new lock of its own, since one element cannot cover two panels at once.
    /// </summary>
    private ModePanel DailyMatchPanel()
    {
        var result = new Row { Gap = Theme.SmallGap, Children = [new Caption("نتیجه"), DailyMatchResult] };
        return new("بازی روزانه", Theme.Teal, "daily-match", DailyMatchReward, DailyMatchRewardCoin)
        {
            Content = [dailyOpponent, new Column { Children = [result, DailyMatchMande] }],
            Ribbon = [daytime],
            Cover = new LeagueLock("RegisterForDailyMatch"),
        };
    }

    private ModePanel DailyChallengePanel() =>
        new(
            "چالش روزانه",
            Theme.Prize,
            "daily-challenge",
            DailyChallengeReward,
            DailyChallengeCoinReward,
            DailyChallengeDiamondReward
        )
        {
            Content =
            [
                new Column
                {
                    // The rows are passed as they are, so filling DailyChallengeChallengeGoals
                    // later changes what the panel shows.
                    Width = Length.Fill,
                    Gap = 5,
                    Children = DailyChallengeChallengeGoals,
                },
            ],
        };

    /// <summary>
    /// Adds the text to the progress bar as its child, so calling this twice would add it twice.
    /// </summary>
    private ModePanel WeeklyPanel()
    {
        // The fixed height keeps the bar below in place whether the goal takes one line or wraps
        // to more.
        WeeklyChallengeProgress.Add(WeeklyChallengeProgressText);
        (WeeklyChallengeGoal.Width, WeeklyChallengeGoal.Height) = (Length.Fill, 70);
        // The caption starts with the general text and is replaced once the time left is known.
        var renewal = new Row { Gap = 6, Children = [new Icon("clock", 22), weekLeft] };
        return new(
            "چالش هفتگی",
            Theme.Danger,
            "weekly-challenge",
            WeeklyChallengeReward,
            WeeklyChallengeCoinReward,
            WeeklyChallengeDiamondReward
        )
        {
            Content = [WeeklyChallengeGoal, WeeklyChallengeProgress, renewal],
        };
    }

    /// <summary>Stands over the home screen's match button.</summary>
    private Pill HomeCountdown() =>
        new()
        {
            Active = false,
            Cached = true,
            Anchor = Anchor.BottomRight,
            Margin = new(Right: 58, Bottom: 112),
            Width = 152,
            Padding = Insets.Sides(Theme.SmallGap, 2),
            Children = [new Icon("calendar", 22), DailyMatchMandeHome],
        };
}
