namespace Kolvane.Game.Core.Network;

// The server owns the club and the client holds a copy. These commands refresh the copy and report progress.
public sealed partial class ZelConnect
{
    private static readonly string[] DeviceKeys = ["bker1", "bker2", "bker3"];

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

    private void OnSync(Json reply, Action? aftersync, int number)
    {
        // An answer of "ok" brings no club: the sync is asked for again, and its action waits for that one, so that no
        // screen is left waiting.
        if (reply.Is("ok"))
        {
            SyncUserData(aftersync, loading: true);
            return;
        }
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
