using Kolvane.Game.Core.Account;
using Kolvane.Game.Squad.Cards;

namespace Kolvane.Game.Community.Leagues;

/// <summary>The club's league: the day's match with both line-ups, the table, and the prizes.</summary>
public sealed partial class LeaguePopup : ZelPopup
{
    private const string PushTopic = "/topics/inlig";
    private const string LastRound = "8 / 8";

    /// <summary>The rows above the club's own that stay in view when the table moves to it.</summary>
    private const int RowsAbove = 2;

    private static readonly string[] RewardKeys = ["rew1", "rew23", "rew45", "rew67"];

    /// <summary>Seconds until the next event of the league.</summary>
    private int endTime;

    /// <summary>The words that say what that event is.</summary>
    private string timelefts = "";

    public static LeaguePopup instace => Published<LeaguePopup>.Instance;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>
    /// The club's division: its rung of the hub's ladder of league matches, by which every won match is paid, and so
    /// the one whose prizes for a win the box shows. The season's own league ("ligreg") climbs apart from it, and the
    /// table's header shows that one, from the reply.
    /// </summary>
    private static int League => Prefs.GetInt("lig");

    public void Load()
    {
        ladder.Show(League);
        ligtime.Text = ZelPlugins.Farsi(Prefs.GetText("ligtime"));
        ZelConnect.instace.POST(SeasonForm(), OnLoaded, loading: true);
    }

    public void TimeC()
    {
        if (--endTime > 0)
            TimetoGame.Text = ZelPlugins.Farsi($"{Countdown.Text(endTime)} {timelefts}");
        // The match has been played, the next rival drawn or the prize paid: show what the server and the club say now.
        else if (endTime == 0)
            ZelConnect.instace.PostAndSync(SeasonForm(), OnLoaded);
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
    }

    protected override void Start()
    {
        base.Start();
        Every(1, TimeC, first: 1);
        Load();
        FirebaseManager.instance.Push.Subscribe(PushTopic);
    }

    private static Form SeasonForm() => new Form("nwligrank").WithDevice().With("lig", League);

    private void OnLoaded(Json reply)
    {
        if (reply.IsRefusal)
        {
            Exit();
            return;
        }
        ShowPrizes(reply);
        ShowRound(reply);
        ShowTeams(reply);
        ShowTable(reply["ranking"]);
        season.Active = true;
    }

    private void ShowPrizes(Json reply)
    {
        foreach (var (label, key) in rewards.Zip(RewardKeys))
            label.Text = reply[key].Text;
        YourReward.Label.Text = reply["yrew"].Text;
        YourReward.Currency = reply["yrewt"].Text switch
        {
            "coin" => Currency.Coins,
            "fan" => Currency.Fans,
            _ => Currency.Diamonds,
        };
        Decorate(new LeagueEntry(reply["lid"].Int));
    }

    private void ShowRound(Json reply)
    {
        LigNumAs.Text = reply["gamenum"].Text;
        endTime = reply["endt"].Int;
        // A season that has ended waits for nothing more.
        countdown.Active = endTime > 0;
        if (reply["before12"].Is("1"))
            timelefts = "مانده تا شروع بازی";
        else if (LigNumAs.Text != LastRound)
            timelefts = "مانده تا تعیین رقیب بعدی";
        else
            (timelefts, TimetoGame.Color) = ("مانده تا دریافت جایزه لیگ", FinalRed);
    }

    private void ShowTeams(Json reply)
    {
        Opponent.Show(reply["oname"].Text, reply.Lenient["olog"].Int, reply["oovr"].Int, reply["ogoal"].Text);
        OFormationViewer.Init(reply["osquad"], reply["oform"].Text, PlayerRecord.ById(reply["oteamdata"]));

        var club = Prefs.UserJson;
        You.Show(Prefs.GetText("username"), Prefs.GetInt("logo"), club["ovr"].Int, reply["ygoal"].Text);
        YFormationViewer.Init(
            club["squad"],
            club["formation"].Text,
            PlayerRecord.AllOwned.ToDictionary(card => card.Id)
        );
    }

    private void ShowTable(Json ranking)
    {
        table.Fill(ranking.Items.Select((row, index) => new LeagueRankItemData(index, row)));
        table.JumpTo(table.Source.ItemDataList.FindLastIndex(row => row.IsOwn) - RowsAbove);
    }
}

public static class LeaguePopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowLeaguePopup() => plugins.Open(new LeaguePopup());
    }
}
