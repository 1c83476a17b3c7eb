using Kolvane.Game.Home;
using Kolvane.Game.Match.Controller;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Modes.Versus;

/// <summary>Finds an opponent, starts a match and reports its result. This half is the search.</summary>
public sealed partial class KVGameManager : Node
{
    private const int SearchFee = 200;
    private const int Tenths = 10;
    private const float SpinnerInterval = 0.4f;
    private const float RevealDelay = 0.2f;
    private const float BarSeconds = 1;

    /// <summary>The device times of the last accepted search and start taps; 0 once they are answered.</summary>
    private long st,
        ct;

    /// <summary>Where the two chance bars start their next move.</summary>
    private float YCHi = 0.5f,
        TCHi = 0.5f;

    public static KVGameManager instace => Published<KVGameManager>.Instance;

    /// <summary>One entry for every tenth of the chances that go to the user.</summary>
    public List<string> Y_CH { get; private set; } = [];

    /// <summary>The same for the opponent.</summary>
    public List<string> T_CH { get; private set; } = [];

    public float UserShare => (float)Y_CH.Count / Tenths;
    public float OpponentShare => (float)T_CH.Count / Tenths;

    /// <summary>0 forbids manual control in this match.</summary>
    public int F_auto { get; set; } = 1;

    /// <summary>What the user is told when manual control is forbidden.</summary>
    public string F_autoT { get; set; } = "";

    /// <summary>The user id of the opponent that the last search found.</summary>
    public string user2 { get; private set; } = "";

    /// <summary>The last search reply.</summary>
    public Json Player2jData { get; private set; }

    private static ZelPrefs Prefs => ZelPrefs.instace;

    public void Research() => SearchVsGame();

    public void SearchVsGame()
    {
        if (CoolsDown(st, "st"))
        {
            World.Log.LogDebug("_nope ..");
            return;
        }
        st = CurrentMillis.Millis;
        World.Log.LogDebug("_YES ..");
        ShowUser();
        (Y_CH, T_CH) = ([], []);
        if (Currency.Coins.Balance < SearchFee)
        {
            ZelPlugins.instace.ShowSimplePopup("بازی جدید", "موجودی سکه شما کافی نیست", "coin");
            return;
        }

        team1.Clear();
        frame.Title.Text = MatchKind.Current.Title;
        (groupSearch.Active, groupEnd.Active) = (true, false);
        HomeManager.instace.OpenPage("searchgame");
        ShowSpinners(true);
        ZelConnect.instace.POST(new Form("ferch").WithDevice(), OnFound, loading: true);
    }

    /// <summary>Fills the chance lists from the user's and the opponent's share in per cent.</summary>
    public void ShareChances(Json shares)
    {
        (Y_CH, T_CH) = (Entries("m", shares[0].Int), Entries("b", shares[1].Int));

        static List<string> Entries(string mark, int percent) =>
            [.. Enumerable.Repeat(mark, Math.Max(0, percent / Tenths))];
    }

    /// <summary>Each spinner shows during its cool-down, and afterwards for as long as the other does.</summary>
    public void loadbts()
    {
        ResearchLoad.Active = CoolsDown(st, "st") || (ResearchLoad.Active && StartMatchLoad.Active);
        StartMatchLoad.Active = CoolsDown(ct, "ct") || (StartMatchLoad.Active && ResearchLoad.Active);
    }

    protected override void Awake()
    {
        Publish(this);
        Every(SpinnerInterval, loadbts, first: SpinnerInterval);
    }

    protected override void Start()
    {
        ShowUser();
        HomeManager.instace.TeamRedrawn += ShowUser;
        manager.instance.Hud.Forfeit.OnClick = TarkPOP;
    }

    private static bool CoolsDown(long since, string setting) =>
        CurrentMillis.Millis - since < Prefs.Gconf[setting].Int;

    /// <summary>Only the way through the city puts the search panel back and may ask for a rating.</summary>
    private static void BackToHub()
    {
        HomeManager.instace.OpenPage("home");
        if (Prefs.GetInt("recn") > 0)
            HomeManager.instace.OpenPage("startgame");
    }

    private void ShowUser() => team2.Show(Side.User);

    private void ShowSpinners(bool shown) => ResearchLoad.Active = StartMatchLoad.Active = shown;

    private void OnFound(Json reply)
    {
        if (reply.IsRefusal)
        {
            ShowSpinners(false);
            BackToHub();
            return;
        }
        // The start button must not reach the last opponent, whom the server has already dropped.
        user2 = "";
        After(RevealDelay, () => ShowOpponent(reply));
        ZelConnect.instace.SyncUserData(null, loading: true);
    }

    private void ShowOpponent(Json reply)
    {
        (Player2jData, user2) = (reply, reply["user"]["uid"].Text);
        (F_auto, F_autoT) = (reply["auto"][0].Int, reply["auto"][1].Text);
        team1.Show(Side.Of(reply), rated: false);
        ShareChances(reply["cha"]);
        MoveChanceBars();
        ShowSpinners(false);
        st = 0;
    }

    private void MoveChanceBars()
    {
        var (from, to) = (new Vector2(YCHi, TCHi), new Vector2(UserShare, OpponentShare));
        chances.CancelTweens();
        chances
            .TweenValue(0, 1, BarSeconds, t => chances.Show(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t)))
            .Eased(Ease.OutQuart);
        (YCHi, TCHi) = (to.X, to.Y);
    }
}
