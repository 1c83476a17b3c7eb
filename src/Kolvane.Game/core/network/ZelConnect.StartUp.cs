using System.Diagnostics;
using System.Globalization;
using Kolvane.Game.Core.StartUp;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game.Core.Network;

// The handshake: is this device known, register it if not, load the club and the settings, pass the gates.
public sealed partial class ZelConnect
{
    private const float HandshakeDelay = 0.8f;

    private readonly Store store;

    /// <summary>When "fcheck" went out, for the log.</summary>
    private long handshakeBegan;

    /// <summary>The end of the day whose settings were last asked for again, so that they are asked once.</summary>
    private int renewedAt;

    /// <summary>The club and the settings are loaded, and nothing stands in the way of the home scene.</summary>
    public event Action? ReadyForHome;

    /// <summary>The name of the store that this build is published in.</summary>
    public string storeText => store.ToString();

    /// <summary>Where the install came from, as sent at registration.</summary>
    public string source { get; init; } = "none";

    /// <summary>A flag that is sent at registration.</summary>
    public string toot { get; init; } = "false";

    /// <summary>The front door of the game's own adverts, which is enabled once the gates are passed.</summary>
    public Behaviour? ZelAd { get; init; }

    public void GetSetting() => POST(SettingsForm(), OnSettings, loading: true);

    protected override void Awake()
    {
        Publish(this);
        var english = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = english;
    }

    protected override void Start() => CheckInternet(() => After(HandshakeDelay, iStart));

    private void iStart()
    {
        handshakeBegan = Stopwatch.GetTimestamp();
        POST(new Form("fcheck").WithDevice(), OnDeviceChecked, loading: true);
        Every(1, TimeC, first: 1);
        Every(1, RenewAfterDayEnd, first: 1);
        Every(1, SyncOnTheHour, first: 1);
    }

    /// <summary>
    /// The settings hold what lasts a day or a week, such as the shop's offers and the end of the week's ranking: once
    /// the day that they were given on is over, the new day's are asked for.
    /// </summary>
    private void RenewAfterDayEnd()
    {
        var dayEnd = ZelPrefs.instace.GetInt("tom");
        if (dayEnd <= 0 || ZelPrefs.ServerTime < dayEnd || renewedAt == dayEnd)
            return;
        renewedAt = dayEnd;
        POST(
            SettingsForm(),
            reply =>
            {
                if (reply.IsObject && !reply.IsRefusal)
                    ReplyKeys.Store(ReplyKeys.Settings, reply);
            },
            loading: false
        );
    }

    private void OnDeviceChecked(Json reply)
    {
        if (!reply.Is("0"))
        {
            SplashManager.instace.SetText("در حال دریافت اطلاعات ...");
            SplashSyncUser();
            return;
        }

        var form = new Form("nwfregister")
            .WithDevice()
            .With("ver", GameSettings.Version)
            .With("toot", toot)
            .With("store", storeText)
            .With("source", source)
            .With("net", Network.Reachability.ToString());
        POST(form, _ => SplashSyncUser(), loading: true);
        SplashManager.instace.SetText("در حال ثبت نام ...");
    }

    private void OnSettings(Json reply)
    {
        if (reply.IsNull)
            return;
        if (reply.IsRefusal)
        {
            SplashManager.instace.ShowRefusal(GetSetting);
            return;
        }
        ReplyKeys.Store(ReplyKeys.Settings, reply);

        var prefs = ZelPrefs.instace;
        if (reply["main"].Int == 1)
            ZelPlugins.instace.ShowMaintainPopup();
        else if (reply["ver"].Text != GameSettings.Version && prefs.GetInt("forceup") == 1)
            ZelPlugins.instace.ShowUpdatePopup();
        else if (prefs.GetInt("ban") == 1)
            SplashManager.instace.BAN.Active = true;
        else
            LogIn();
    }

    private Form SettingsForm()
    {
        var device = World.Services.Device;
        return new Form("fsett")
            .With("uu", ZelPrefs.instace.GetInt("uid"))
            .With("ver", GameSettings.Version)
            .With("ptk", ZelPlayerPrefs.Plain.GetString("ptk"))
            .With("stor", storeText)
            .With("dev", $"{device.Model}+{device.OperatingSystem}");
    }

    private void LogIn()
    {
        if (ZelPrefs.instace.GetInt("uid") < 1)
            SplashSyncUser();
        else if (ZelPrefs.ServerTime > 0)
        {
            World.Log.LogInformation(
                "The server answered the start-up in {Milliseconds:F0} ms",
                Stopwatch.GetElapsedTime(handshakeBegan).TotalMilliseconds
            );
            ReadyForHome?.Invoke();
        }

        ZelAd?.Enabled = true;
        ZelBI.instace.Bi_ON();
        ZelBI.instace.Send_Trace("Login");
    }
}
