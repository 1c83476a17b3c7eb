using Kolvane.Game.Home;
using Kolvane.Game.Match.Controller;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Modes.Versus;

// The two ways into a match: the versus page's start button, and the hub's league kick-off.
public sealed partial class KVGameManager
{
    /// <summary>A league opponent's shirt is drawn from the logos below this one.</summary>
    private const int LeagueShirtLogos = 30;

    /// <summary>The same for its crest, when the server names none.</summary>
    private const int LeagueCrests = 20;

    /// <summary>The id of the last versus match that was started.</summary>
    public string matchID { get; private set; } = "";

    public void StartGame()
    {
        if (CoolsDown(ct, "ct"))
        {
            World.Log.LogDebug("nope ..");
            return;
        }
        ct = CurrentMillis.Millis;
        World.Log.LogDebug("YES ..");
        if (user2 == "")
            return;
        ShowSpinners(true);
        var start = new Form("nremach2").WithDevice().With("user2", user2).With("ct", ct);
        ZelConnect.instace.POST(start, OnStarted, loading: true);
    }

    /// <param name="document">The hub reply's league opponent.</param>
    public void StartLeagueMatch(Json document, Json shares)
    {
        var opponent = Side.Of(document);
        if (!document["user"].Has("log"))
            opponent = opponent with { Logo = World.Random.Range(1, LeagueCrests) };
        team1.Show(opponent);
        KickOff(opponent, shares, logo2: World.Random.Range(1, LeagueShirtLogos));
    }

    private void OnStarted(Json reply)
    {
        if (reply.IsRefusal)
        {
            ShowSpinners(false);
            return;
        }
        // A start answered too late is not played, but the server has taken its energy: the club is synced for that.
        if (!long.TryParse(reply["ct"].Text, out var asked) || CurrentMillis.Millis - asked > Prefs.Gconf["cts"].Int)
        {
            ZelConnect.instace.SyncUserData(null, loading: true);
            return;
        }
        matchID = reply["mid"].Text;
        var opponent = Side.Of(Player2jData);
        KickOff(opponent, Player2jData["cha"], opponent.Logo);
        ShowSpinners(false);
        ct = 0;
    }

    /// <summary>Puts a match on the pitch with its own shares, whatever a refused search or the hub has left.</summary>
    public void KickOff(Side opponent, Json shares, int logo2)
    {
        var user = Side.User;
        ShowUser();
        ShowHeader(user, opponent);
        ShareChances(shares);
        SetUpMatch(user, opponent, logo2);
        GameField.Goals1 = GameField.Goals2 = 0;
        ZelPlayerPrefs.SetInt("gaming", 1);
        HomeManager.instace.OpenPage("gaming");
        ShowPitch(true);
        Starttimers();
        manager.instance.StartGame();
    }

    private static void ShowHeader(Side user, Side opponent)
    {
        var hud = manager.instance.Hud;
        (hud.GUser_team2.Text, hud.GPower_team2.Text) = (user.Name, $"{user.Power}");
        (hud.GUser_team1.Text, hud.GPower_team1.Text) = (opponent.Name, $"{opponent.Power}");
        HomeManager.OVR2Image(user.Power, hud.GLogo_team2);
        HomeManager.OVR2Image(opponent.Power, hud.GLogo_team1);
    }
}
