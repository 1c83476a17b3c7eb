/*
 * Runs the weekly board from opening to closing. Start hides the home screen's controls and
 * requests the board; OnBoard then writes league scores, time left, podium and both tables, and
 * reveals them. Exit returns to the home page before closing, and Update makes sure that this also
 * happens when the popup is closed another way. The row numbers around the player rest on the
 * saved "urank", not on the reply.
 */
using Kolvane.Game.Home;

namespace Kolvane.Game.Community.Rankings;

/// <summary>The weekly board: the top ten with their prizes, and the clubs around the player's own.</summary>
public sealed partial class RankingPopup : ZelPopup
{
    private const int TopCount = 10;
    private const int Neighbours = 3;
    private const int BonusScore = 2000;
    private const string BonusPrize = "150000";
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>With less than this left, the season's time is told to the minute.</summary>
    private const int LastHours = 8 * Hour;

    /// <summary>
    /// Set by Exit, so that Update does not run it again while the popup is closing.
    /// </summary>
    private bool hasLeft;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>What is left of the season, in words.</summary>
    public static string TimeLeft(int seconds) =>
        seconds < LastHours
            ? $"{seconds / Hour} ساعت و {seconds % Hour / 60} دقیقه"
            : $"{seconds / Day} روز و {seconds % Day / Hour} ساعت";

    /// <summary>
    /// Hides the inherited Exit instead of overriding it, so a call through the base type skips
    /// these steps; Update catches that case.
    /// </summary>
    public new void Exit()
    {
        (hasLeft, ListShow.Active) = (true, false);
        HomeManager.instace.OpenPage("home");
        base.Exit();
    }

    protected override void Start()
    {
        base.Start();
        HomeManager.instace.HomeCan.Active = false;
        RankingScript.Post("jetallrr", OnBoard);
    }

    // Closed by the back key, it must still give the home screen its buttons back.
    protected override void Update()
    {
        base.Update();
        if (IsClosing && !hasLeft)
            Exit();
    }

    private void OnBoard(Json reply)
    {
        if (reply.Is("wait"))
            Toast.Plain("فعلا تعداد بازیکنان کم است. لطفا چند ساعت آینده مراجعه کنید");
        // A reply can arrive while the popup is closing, and must not turn the list back on. After
        // "wait" or a refusal the waiting note stays.
        if (reply.Is("wait") || reply.IsRefusal || IsClosing)
            return;

        foreach (var (league, label) in ligscores.Index())
            label.Text = "+" + Prefs.DasteScores.Lenient[league].Text;
        // With 5400 seconds left this tells 1 hour and 30 minutes; with 100000, 1 day and 3 hours.
        EndTimer.Text = ZelPlugins.Farsi(TimeLeft(Prefs.GetInt("rendtime") - ZelPrefs.ServerTime));
        ShowTop(RankingRow.All(reply["r1t10"]));
        ShowWindow(RankingRow.All(reply["3u3"]));
        (ListShow.Active, waiting.Active) = (true, false);
    }

    private void ShowTop(List<RankingRow> rows)
    {
        // The podium asks with ranks from 1, which index the rewards directly; the reward's number
        // in turn picks the card picture.
        podium.Show(rows, rank => AssetManager.instace.PicCards[Prefs.RankingRewards[rank].Int]);
        foreach (var (index, item) in topRows.Index())
        {
            // Index 0 is rank 4 and index 6 is rank 10; the club of rank 4 sits at index 3 of the
            // rows.
            var rank = Podium.Places + 1 + index;
            item.Show(rank, rows.ElementAtOrDefault(rank - 1), Prefs.RankingRewards[rank].Text);
        }
    }

    private void ShowWindow(List<RankingRow> rows)
    {
        var own = Prefs.GetInt("urank");
        // A player within the top ten already appears in the other tables, so the window is
        // hidden.
        window.Active = rows.Count > 0 && own > TopCount;
        foreach (var (index, item) in windowRows.Index())
        {
            var row = rows.ElementAtOrDefault(index);
            // A missing row has a null score, which fails to parse and so earns no bonus.
            var earnsBonus = int.TryParse(row?.Score, out var score) && score >= BonusScore;
            // The player's rank belongs in the middle: for rank 25 the rows run from 22 to 28.
            item.Show(own - Neighbours + index, row, earnsBonus ? BonusPrize : "0");
            // Has to follow Show, which overwrites the label with the bare number.
            item.Rank.Label.Text += ".";
        }
    }
}

/// <summary>
/// Lets callers open the board as if ZelPlugins had the method itself, as RankingManager does.
/// </summary>
public static class RankingPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowRankingPopup() => plugins.Open(new RankingPopup());
    }
}
