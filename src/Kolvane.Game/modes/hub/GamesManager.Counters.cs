/*
 * Turns match events into progress on the friendly, daily and weekly challenges, kept as integers
 * in the device's preferences. The RunWhen methods count single events during a match; Game_Result
 * then settles what depends on the final score and must run once per match, as it adds to
 * counters. Daily counts are stored under the challenge's own name and weekly ones under a single
 * key, and both are written only for challenges that are on. MatchForChallenges reads the same
 * counters to choose which match the player is sent to.
 */
namespace Kolvane.Game.Modes.Hub;

// The challenges are counted on the device, from what the matches report.
public sealed partial class GamesManager
{
    private const string FriendlyWins = "dailywinz";
    /// <summary>
    /// Shared by all weekly challenges, so only the one named in WeeklyChallname may add to it.
    /// </summary>
    private const string WeeklyProgress = "weekchallnum";
    private const string GoalCount = "ownplayer";

    /// <summary>The count of a challenge that one match has met outright.</summary>
    private const int Met = 10;

    /// <summary>
    /// The keys double as the names of the stored counters. An "x" in a text is replaced by the
    /// target.
    /// </summary>
    private static readonly Dictionary<string, string> DailyTexts = new()
    {
        ["dwin"] = "x برد به دست بیار",
        ["dgoals"] = "x گل بخور",
        ["dwinwithpower"] = "در مقابل حریف قویتر خودت پیروز شو",
        ["dpassin1game"] = "x بار پاس توسط بازیکنان در یک بازی",
        ["dligame"] = "x بازی دسته انجام بده",
        ["dfriendlymatch"] = "x بازی دوستانه انجام بده",
        ["dgoalin1game"] = "در یک بازی بیش از x گل بزن",
        ["dlose"] = "x بازی بازنده شو",
        ["dnogoal"] = "تو یه بازی اصلا گل نخور",
    };

    private static readonly Dictionary<string, string> WeeklyTexts = new()
    {
        ["wgoalkeeper"] = "مهار x شوت توسط دروازه بان",
        ["wpassingames"] = "دادن x پاس توسط بازیکنان",
        ["wbkgetfrommd"] = "x بار گرفتن توپ مهاجم حریف توسط دفاع",
        ["wligscore"] = "x امتیاز دسته بدست بیارید",
        ["wgoals"] = "x گل به ثمر برسونید",
        ["wgameswithoutgoal"] = "x بازی رو بدون گل خودرن به پایان برسونید",
    };

    /// <summary>The challenges that only league matches count.</summary>
    private static readonly string[] LeagueOnly = ["dligame", "wligscore"];

    /// <summary>The name of this week's challenge.</summary>
    public string WeeklyChallname { get; set; } = "";

    /// <summary>The targets of today's challenges, by name.</summary>
    public Dictionary<string, int> DailyChallengeGoals { get; } = [];

    public static string Daily_Challenge_text(string Challenge, string num) => Worded(DailyTexts, Challenge, num);

    public static string Weekly_Challenge_text(string Challenge, string num) => Worded(WeeklyTexts, Challenge, num);

    public void RunWhen_GoalKeeperCatch() => CountWeekly("wgoalkeeper");

    public void RunWhen_PlayersPass()
    {
        CountWeekly("wpassingames");
        CountDaily("dpassin1game");
    }

    public void RunWhen_Bkwins() => CountWeekly("wbkgetfrommd");

    /// <summary>
    /// Goals scored by the user; those conceded go to RunWhen_Goaltome, whose "dgoals" asks for
    /// conceded goals.
    /// </summary>
    public void RunWhen_Goals()
    {
        CountWeekly("wgoals");
        if (Prefs.GetInt("ownp") > 0)
            Raise(GoalCount);
    }

    public void RunWhen_Goaltome() => CountDaily("dgoals");

    public void RunWhen_Winz()
    {
        if (MatchKind.Current == MatchKind.Friendly)
            Raise(FriendlyWins);
        CountDaily("dwin");
    }

    public void RunWhen_Loz() => CountDaily("dlose");

    /// <summary>Counts what only the end of a match can tell.</summary>
    public void Game_Result(int Goals1, int Goals2, int yourpower, int opopower)
    {
        var (won, kind) = (Goals1 > Goals2, MatchKind.Current);
        // A league win adds the points of the current league's entry, not 1, so it cannot go
        // through CountWeekly.
        if (won && kind == MatchKind.League && WeeklyChallname == "wligscore")
            Raise(WeeklyProgress, Prefs.LeaguesData.Lenient[Prefs.GetInt("lig")]["scorep"].Int);
        if (kind == MatchKind.Friendly)
            CountDaily("dfriendlymatch");
        if (kind == MatchKind.League)
            CountDaily("dligame");
        // The text asks for more than the target, hence the strict comparison. With a target of 3,
        // three goals change nothing and four store 5.
        if (DailyChallengeGoals.TryGetValue("dgoalin1game", out var goals) && goals < Goals1)
            SetDaily("dgoalin1game", Goals1 + 1);
        if (Goals2 == 0)
        {
            CountWeekly("wgameswithoutgoal");
            SetDaily("dnogoal", Met);
        }
        var passes = ZelPlayerPrefs.GetInt("dpassin1game");
        // Passes pile up during the match and must be met within it, so a count that falls short
        // goes back to 0 for the next one. With a target of 20, 19 becomes 0 and 20 becomes 21. If
        // the challenge is not on, SetDaily drops the result.
        SetDaily("dpassin1game", passes >= DailyChallengeGoals.GetValueOrDefault("dpassin1game") ? passes + 1 : 0);
        if (won && yourpower < opopower)
            SetDaily("dwinwithpower", Met);
    }

    /// <summary>
    /// The hub's button that plays towards today's challenges, or this week's: a league match where one that is still
    /// to be met counts nothing else, the registration while the club has no league, and a friendly match otherwise.
    /// </summary>
    public Element MatchForChallenges(bool weekly)
    {
        // Without an unmet league challenge a friendly will do, even for a club in a league.
        if (!(weekly ? WeeklyNeedsLeague() : DailyNeedsLeague()))
            return FriendMatchReward.Front;
        if (!HasLeague)
            return leagueLock.Register;
        // The league panel is hidden once there is no league left to play or collect, and its
        // button with it.
        return Ligmatch.Active ? LigMatchReward.Front : FriendMatchReward.Front;
    }

    /// <summary>
    /// The name is tested first, so the target is read only for a weekly challenge that needs the
    /// league.
    /// </summary>
    private bool WeeklyNeedsLeague() =>
        Array.IndexOf(LeagueOnly, WeeklyChallname) >= 0
        && ZelPlayerPrefs.GetInt(WeeklyProgress) < gdata["weekly"]["data"][1].Int;

    /// <summary>
    /// One unmet league challenge is enough; those already met no longer steer the choice.
    /// </summary>
    private bool DailyNeedsLeague()
    {
        foreach (var (name, target) in DailyChallengeGoals)
            if (Array.IndexOf(LeagueOnly, name) >= 0 && ZelPlayerPrefs.GetInt(name) < target)
                return true;
        return false;
    }

    /// <summary>
    /// Adds without checking which challenge is on; CountWeekly does that check first.
    /// </summary>
    public static void AddWeekly_ChallengeManager() => Raise(WeeklyProgress);

    /// <summary>
    /// An unknown name gives an empty text. Texts without an "x" ignore the target.
    /// </summary>
    private static string Worded(Dictionary<string, string> texts, string name, string target) =>
        ZelPlugins.Farsi(texts.GetValueOrDefault(name, "").Replace("x", target, StringComparison.Ordinal));

    private static void Raise(string counter, int by = 1) =>
        ZelPlayerPrefs.SetInt(counter, ZelPlayerPrefs.GetInt(counter) + by);

    private void CountWeekly(string name)
    {
        if (WeeklyChallname == name)
            AddWeekly_ChallengeManager();
    }

    private void CountDaily(string name)
    {
        if (DailyChallengeGoals.ContainsKey(name))
            Raise(name);
    }

    /// <summary>
    /// Overwrites the count where CountDaily adds to it, for results known only as a whole.
    /// </summary>
    private void SetDaily(string name, int count)
    {
        if (DailyChallengeGoals.ContainsKey(name))
            ZelPlayerPrefs.SetInt(name, count);
    }
}
