using Kolvane.Game.Core.StartUp;

namespace Kolvane.Game.Core.Network;

// The server owns the club and the client holds a copy. These commands refresh the copy and report progress.
public sealed partial class ZelConnect
{
    private static readonly string[] DeviceKeys = ["bker1", "bker2", "bker3"];

    private const int Hour = 3600;

    /// <summary>How long after the hour the club is synced, so that the server's clock has surely passed it too.</summary>
    private const int PastTheHour = 2;

    /// <summary>A sync has been stored and its after-sync action has run.</summary>
    public event Action? Synced;

    /// <summary>The sync that follows the first tutorial step has been stored; it may have brought cards.</summary>
    public event Action? TutorialBegan;

    /// <summary>The local data was wiped, and the game has to begin anew.</summary>
    public event Action? WasReset;

    /// <summary>The syncs asked for so far; each is numbered by this count.</summary>
    private int syncsAsked;

    /// <summary>The number of the last sync whose club was stored.</summary>
    private int syncStored;

    /// <summary>The hour of the server's day that the club was last synced in, for what the clock pays.</summary>
    private long syncedHour;

    /// <summary>The maintenance flag of the last sync.</summary>
    public int main { get; private set; }

    /// <summary>Replaces the in-memory club with the server's.</summary>
    public void SyncUserData(Action? aftersync, bool loading)
    {
        var number = ++syncsAsked;
        POST(new Form("fsync").WithDevice(), reply => OnSync(reply, aftersync, number), loading);
    }

    /// <summary>The sync of the start-up, which carries a few more keys and goes on to the settings.</summary>
    public void SplashSyncUser()
    {
        var known = string.Join('-', DeviceKeys.Select(key => ZelPlayerPrefs.Plain.GetString(key)));
        POST(new Form("fsync").WithDevice().With("page", "splash").With("bker", known), OnStartUpSync, loading: true);
    }

    /// <summary>Reports the tutorial's step and the chosen guide.</summary>
    public void SetHelp(string step, int guide) =>
        POST(
            new Form("helps").WithDevice().With("step", step).With("guide", guide),
            _ =>
            {
                if (step == "1")
                    SyncUserData(() => TutorialBegan?.Invoke(), loading: true);
            },
            loading: false
        );

    /// <summary>Reports the task chain's step.</summary>
    public void SetTask(string step) =>
        POST(new Form("tasks").WithDevice().With("step", step), _ => { }, loading: false);

    /// <summary>Forgets everything on this device, after its club was exchanged for another.</summary>
    public void ResetGame()
    {
        ZelPlayerPrefs.Plain.DeleteAll();
        World.Services.Shell.Quit();
        WasReset?.Invoke();
    }

    /// <summary>
    /// What the clock pays (a season's prize, a match's result, a day's or a week's reward) falls on an hour of the
    /// server's day, and the server tells of it in the next sync: a game left running asks for that sync on the hour,
    /// and once as the home screen comes, for what came while the game was closed. Until the home screen listens, a
    /// sync would take news that nobody shows.
    /// </summary>
    private void SyncOnTheHour()
    {
        var dayEnd = ZelPrefs.instace.GetInt("tom");
        if (dayEnd <= 0 || Told is null)
            return;
        var now = ZelPrefs.ServerTime - PastTheHour;
        var hour = now - ((now - dayEnd) % Hour + Hour) % Hour;
        if (hour == syncedHour)
            return;
        syncedHour = hour;
        SyncUserData(null, loading: false);
    }

    private void OnSync(Json reply, Action? aftersync, int number)
    {
        // An answer of "ok" brings no club: the sync is asked for again, and its action waits for that one, so that no
        // screen is left waiting.
        if (reply.Is("ok"))
        {
            SyncUserData(aftersync, loading: true);
            return;
        }
        // A sync brings one piece of news at a time: once it has been read, the next is asked for.
        if (reply.Has("ttt"))
            After(reply["t"].Int, () => SyncUserData(null, loading: false));
        // Replies may pass one another: the club of an earlier sync must not replace that of a later one.
        if (number < syncStored)
        {
            aftersync?.Invoke();
            return;
        }

        syncStored = number;
        ReplyKeys.Store(ReplyKeys.Sync, reply);
        StorePlayers(reply);
        aftersync?.Invoke();

        var prefs = ZelPrefs.instace;
        prefs.SetInt("main", main = reply["main"].Int);
        prefs.SetString("maint", reply["maint"].Text);
        if (main == 1)
            ZelPlugins.instace.ShowMaintainPopupHome();
        if (reply.Lenient["sett"].IsObject)
            prefs.SetInt("vidad", reply["sett"]["vidad"].Int);
        Synced?.Invoke();
    }

    private void OnStartUpSync(Json reply)
    {
        if (reply.IsNull)
            return;
        if (reply.IsRefusal)
        {
            SplashManager.instace.ShowRefusal(SplashSyncUser);
            return;
        }
        var prefs = ZelPrefs.instace;
        ReplyKeys.Store(ReplyKeys.StartUpSync, reply);
        prefs.DasteScores = reply["ddscor"];
        RememberDeviceKey(reply["bker"].Text);
        StorePlayers(reply);
        if (ZelPlayerPrefs.GetInt("xreg") == 0)
            ZelPlayerPrefs.SetInt("xreg", 1);
        GetSetting();

        if (reply.Lenient["sett"].IsObject)
        {
            prefs.SetInt("vidad", reply["sett"]["vidad"].Int);
            prefs.SetString("adms1", reply["sett"]["adms1"].Text);
            prefs.SetString("adms2", reply["sett"]["adms2"].Text);
        }
        ZelPlayerPrefs.SetInt("uidd", reply["uid"].Int);
    }

    private static void StorePlayers(Json reply)
    {
        var prefs = ZelPrefs.instace;
        prefs.UserPlayers = [];
        foreach (var record in reply["playerz"].Items)
            prefs.UserPlayers.TryAdd(record["pid"].Int, record);
        prefs.UserSquad = [];
        foreach (var id in prefs.UserJson["squad"].Items)
            prefs.UserSquad.TryAdd(id.Int, 0);
    }

    /// <summary>Keeps the first three different values that the server ever sent.</summary>
    private static void RememberDeviceKey(string value)
    {
        var plain = ZelPlayerPrefs.Plain;
        var place = Array.Find(DeviceKeys, key => !plain.HasKey(key) || plain.GetString(key) == value);
        if (place is not null)
            plain.SetString(place, value);
    }
}
