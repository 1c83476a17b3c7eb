/*
 * Runs the match hub: reload posts one request, and OnHub spreads the reply over the panels
 * through the Show methods. Awake publishes the instance, and Start schedules the first reload and
 * a one-second TimeC tick. League state and collected flags are read from Prefs, which a user-data
 * sync brings up to date, while wins, goals and challenge progress are counted in ZelPlayerPrefs.
 * So a sync has to finish before reload whenever the flags may have changed.
 */
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Versus;
using Kolvane.Game.Tutorial;

namespace Kolvane.Game.Modes.Hub;

/// <summary>The games hub: a panel for each match mode, all filled from one reply.</summary>
public sealed partial class GamesManager : Node
{
    private const float FirstRefresh = 1;
    private const int WinsOfFriendlyTrack = 3;

    private const string EveryWeek = "هر هفته یک چالش تازه";
    private const int Day = 24 * 3600;

    private const string UntilKickOff = "ﻪﻘﺑﺎﺴﻣ یراﺰﮔﺮﺑ ﺎﺗ هﺪﻧﺎﻣ ";

    /// <summary>After the season's last match, the clock counts down to the season's end, when its prize is paid.</summary>
    private static readonly string UntilSeasonPrize = ZelPlugins.Farsi("مانده تا دریافت جایزه لیگ ");

    /// <summary>Up to this "ownp" the player-goal track is hidden.</summary>
    private const int HiddenGoalTrack = 1;

    public static GamesManager instace => Published<GamesManager>.Instance;

    /// <summary>The last hub reply.</summary>
    public Json gdata { get; private set; }

    private static ZelPrefs Prefs => ZelPrefs.instace;

    private static bool HasLeague => Prefs.GetText("ligreg") != "";

    /// <summary>Refreshes every panel from the server.</summary>
    public void reload()
    {
        MatchKind.Current = MatchKind.Versus;
        // Buttons and goal marks go down until OnHub fills them again, so nothing is collected on
        // old data; after a refused reply they stay down.
        foreach (var reward in Rewards)
            reward.Due = false;
        foreach (var goal in DailyChallengeChallengeGoals)
            goal.Done = false;
        foreach (var panel in LigRegLocks)
            panel.Locked = !HasLeague;
        ZelConnect.instace.POST(new Form("ngiz").WithDevice(), OnHub, loading: true);
    }

    public void FriendMatch_Search() => Search(MatchKind.Friendly);

    public void VersusMatch_Search() => Search(MatchKind.Versus);

    /// <summary>One second of the countdown to the daily match.</summary>
    public void TimeC()
    {
        // The remaining seconds live in Prefs, where ShowDailyMatch puts them. With 1 stored, this
        // tick draws 1 and stores 0; the next sees 0 and hides the home countdown; the one after
        // sees -1 and draws nothing.
        var left = Prefs.GetInt("DailyMatchMande");
        if (left > 0)
        {
            DailyMatchMande.Seconds = left;
            DailyMatchMandeHome.Text = HasLeague ? Countdown.Compact(left) : "-";
        }
        homeCountdown.Active = left > 0 && HasLeague;
        Prefs.SetInt("DailyMatchMande", left - 1);
        // The count runs on below zero, so testing for exactly 0 syncs once rather than on each
        // later tick.
        if (left == 0 && HasLeague && Page.Active)
            SyncAndReload();
    }

    protected override void Awake()
    {
        Publish(this);
        // The hub is looked up when the lead is followed, not now, and OrNull makes it do nothing
        // if none is published then.
        TaskManager.Lead(
            "DailyChallengeMatch",
            () => Published<GamesManager>.OrNull?.MatchForChallenges(weekly: false)
        );
        TaskManager.Lead(
            "WeeklyChallengeMatch",
            () => Published<GamesManager>.OrNull?.MatchForChallenges(weekly: true)
        );
    }

    protected override void Start()
    {
        After(FirstRefresh, reload);
        Every(1, TimeC, first: 1);
        daytime.Text = ZelPlugins.Farsi(Prefs.GetText("daytime"));
        HomeManager.instace.HomeCan.Add(homeCountdown);
    }

    private static void Search(MatchKind kind)
    {
        // Set before the call, because SearchVsGame is not passed the kind.
        MatchKind.Current = kind;
        KVGameManager.instace.SearchVsGame();
    }

    /// <summary>The collected flags come with the sync, and a new day may have cleared them.</summary>
    private void SyncAndReload() => ZelConnect.instace.SyncUserData(reload, loading: true);

    private void OnHub(Json reply)
    {
        // A failed reply leaves gdata and the panel texts as the last good one set them.
        if (!reply.IsObject || reply.IsRefusal)
            return;
        // Must run before ShowFriendlyTrack, which reads the wins that a new date clears.
        if (Replace("date", reply["today"].Text))
            ZelPlayerPrefs.SetInt(FriendlyWins, 0);
        gdata = reply;
        // A league that ended since the last sync has taken its daily match with it.
        if (HasLeague && reply["dailym"].IsObject)
            ShowDailyMatch(reply["dailym"]);
        ShowFriendlyTrack(reply["friedly"]);
        dastebadge.Picture = ligBadge.Picture = AssetManager.instace.LeaguesSP[Prefs.GetInt("lig")];
        // Without a league there is no league to name on it.
        Ligmatch.RibbonPill?.Active = HasLeague;
        ShowWeeklyChallenge(reply["weekly"]);
        ShowDailyChallenges(reply["daily"]);
        ShowGoalTrack(reply["ownplayer"]);
        if (HasLeague)
            ShowLeague();
    }

    private void ShowDailyMatch(Json match)
    {
        var result = match["res"].Text;
        dailyOpponent.Show(Side.Of(match));
        DailyMatchResult.Text = result == "" ? "_ - _" : result;
        DailyMatchRewardCoin.Value = match["rewardc"].Int;
        // The clock and the pref that TimeC counts down from start at the same number.
        Prefs.SetInt("DailyMatchMande", DailyMatchMande.Seconds = match["mande"].Int);
        DailyMatchMande.Caption = match["last"].Int == 1 ? UntilSeasonPrize : UntilKickOff;

        // The club's goals stand second: "1-3" is a win, "3-1" and "2-2" are not. An unplayed
        // match has no result to split into two parts, so it is not won.
        var won =
            result.Split('-') is [var first, var second]
            && int.TryParse(first, out var conceded)
            && int.TryParse(second, out var scored)
            && scored > conceded;
        DailyMatchReward.Due = won && Prefs.GetInt("daymc") == 0;
        // The mark also covers a match that was played but not won, since there is nothing left to
        // collect.
        DailyMatchReward.Bardashted = result != "" && !DailyMatchReward.Due;
    }

    private void ShowFriendlyTrack(Json track)
    {
        // Capped so that five wins read as 3 of 3, and so that the equality test for the reward
        // still holds.
        var wins = Math.Min(ZelPlayerPrefs.GetInt(FriendlyWins), WinsOfFriendlyTrack);
        FriendMatchRewardCoin.Value = track["rewardc"].Int;
        FriendMatchChecks.Show(wins, WinsOfFriendlyTrack);
        friendlyWins.Text = $"{wins} برد از {WinsOfFriendlyTrack}";
        FriendMatchReward.Show(wins == WinsOfFriendlyTrack, Prefs.GetInt("frm"));
    }

    private void ShowWeeklyChallenge(Json challenge)
    {
        var target = challenge["data"][1].Int;
        WeeklyChallname = challenge["data"][0].Text;
        WeeklyChallengeGoal.Text = Weekly_Challenge_text(WeeklyChallname, $"{target}");
        WeeklyChallengeCoinReward.Value = challenge["rewardc"].Int;
        WeeklyChallengeDiamondReward.Value = challenge["rewardd"].Int;
        // A new challenge name clears the progress. This has to come before the progress is read,
        // or the old count would be measured against the new target.
        if (Replace("weekchall", WeeklyChallname))
            ZelPlayerPrefs.SetInt(WeeklyProgress, 0);

        var reached = ZelPlayerPrefs.GetInt(WeeklyProgress);
        WeeklyChallengeReward.Show(reached >= target, Prefs.GetInt("wch"));
        WeeklyChallengeProgress.Show(reached, target);
        WeeklyChallengeProgressText.Text = $"{reached} / {target}";
        var left = Prefs.GetInt("rendtime") - ZelPrefs.ServerTime;
        // Part days round up: 1 second left gives (1 + 86399) / 86400 = 1 day, 86400 also gives 1,
        // and 86401 gives 2.
        weekLeft.Text = left > 0 ? $"{(left + Day - 1) / Day} روز مانده" : EveryWeek;
    }

    private void ShowDailyChallenges(Json challenges)
    {
        DailyChallengeCoinReward.Value = challenges["rewardc"].Int;
        DailyChallengeDiamondReward.Value = challenges["rewardd"].Int;
        var today = challenges["data"]
            .Items.Take(DailyChallengeChallengeGoals.Count)
            .Select(entry => (Name: entry[0].Text, Target: entry[1].Int))
            .ToList();
        // Count, unlike Any, goes through the whole list, so each changed name is stored now.
        // Stopping at the first would leave later names to look new on the next reload and wipe
        // the progress again. One changed name resets the counts of the whole day.
        if (today.Index().Count(entry => Replace($"daychall{entry.Index + 1}", entry.Item.Name)) > 0)
            today.ForEach(challenge => ZelPlayerPrefs.SetInt(challenge.Name, 0));

        DailyChallengeGoals.Clear();
        foreach (var goal in DailyChallengeChallengeGoals)
            goal.Active = false;
        // Goals and rows pair by position. A name shorter than two characters, or one already
        // added, leaves its row hidden.
        foreach (var ((name, target), goal) in today.Zip(DailyChallengeChallengeGoals))
            if (name.Length > 1 && DailyChallengeGoals.TryAdd(name, target))
                goal.Show(Daily_Challenge_text(name, $"{target}"), ZelPlayerPrefs.GetInt(name), target);
        var met = today.TrueForAll(challenge => ZelPlayerPrefs.GetInt(challenge.Name) >= challenge.Target);
        DailyChallengeReward.Show(met, Prefs.GetInt("dch"));
    }

    private void ShowGoalTrack(Json track)
    {
        var (goals, target) = (ZelPlayerPrefs.GetInt(GoalCount), track["data"][1].Int);
        PlayerMatch.Show(track["name"].Text, AssetManager.instace.PicCards[track["data"][0].Int], goals, target);
        PlayerMatch.Active = Prefs.GetInt("ownp") > HiddenGoalTrack;
        // No collected flag is used here: PlayerMatch_Bardasht zeroes the count, so with a target
        // above zero the next refresh lowers the button and the track starts over.
        PlayerMatch.Reward.Due = goals >= target;
    }

    /// <summary>Stores a text, and tells whether another stood there.</summary>
    private static bool Replace(string key, string text)
    {
        if (ZelPlayerPrefs.GetString(key) == text)
            return false;
        ZelPlayerPrefs.SetString(key, text);
        return true;
    }
}
