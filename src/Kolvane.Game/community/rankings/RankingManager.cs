/*
 * Polls the server for the club's weekly rank and shows it in a badge on the home screen. Start
 * adds the badge, asks at once and then repeats on a timer; OnRank takes the reply, updates the
 * badge and saves the rank as "urank". The weekly board reads that value to number and mark its
 * rows. The sending flag keeps requests from overlapping.
 */
using Kolvane.Game.Home;

namespace Kolvane.Game.Community.Rankings;

/// <summary>Keeps the club's weekly rank on the home screen's ranking button, and guards the way to the board.</summary>
public sealed class RankingManager : Node
{
    private const int LeastScore = 5;
    private const float ReloadSeconds = 10;

    private readonly CountBadge badge = new("")
    {
        Name = "Rank",
        Fill = Theme.Special.Face,
        Active = false,
    };

    /// <summary>
    /// True from a request until its reply; reloadRank does nothing more than update the badge
    /// meanwhile.
    /// </summary>
    private bool sending;

    public static RankingManager instance => Published<RankingManager>.Instance;

    public Label Rank => badge.Label;

    private static ZelPrefs Prefs => ZelPrefs.instace;
    private static bool IsRanked => Prefs.GetInt("wscore") >= LeastScore;

    public void reloadRank()
    {
        // This can hide the badge but not show it: a club below the least score loses it at once,
        // while showing waits for a rank in OnRank.
        badge.Active &= IsRanked;
        if (!IsRanked || sending)
            return;
        sending = true;
        RankingScript.Post("jetrr", OnRank);
    }

    public void ShowRankingPopup()
    {
        if (!IsRanked)
            Toast.Bad("شما امتیاز کافی ندارید. حداقل 2 برد در بازی دوستانه بدست آورید");
        else if (Prefs.GetInt("ovr") < Prefs.GetInt("minrank"))
            Toast.Bad($"برای مشاهده رتبه بندی حداقل قدرت تیم {Prefs.GetInt("minrank")} لازم است");
        else
        {
            // The board numbers its rows from the rank, which a match may just have changed.
            reloadRank();
            ZelPlugins.instace.ShowRankingPopup();
        }
    }

    protected override void Awake() => Publish(this);

    protected override void Start()
    {
        HomeManager.instace.Ranking.Disc.Add(badge);
        reloadRank();
        // The first repeat waits a full interval, since the call above has just asked.
        Every(ReloadSeconds, reloadRank, first: ReloadSeconds);
    }

    private void OnRank(Json reply)
    {
        // Cleared before the reply is judged, so that a refusal does not block later requests.
        sending = false;
        if (reply.IsRefusal || reply.Text == "")
            return;
        (Rank.Text, badge.Active) = (reply.Text, true);
        // A reply that is not a whole number is still shown, but leaves the saved rank as it was.
        if (int.TryParse(reply.Text, out var rank))
            Prefs.SetInt("urank", rank);
    }
}
