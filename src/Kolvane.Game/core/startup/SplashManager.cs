namespace Kolvane.Game.Core.StartUp;

/// <summary>The screen that stands while the gateway shakes hands with the server.</summary>
public sealed partial class SplashManager : Canvas
{
    private const int ReturnReminder = 12599;
    private const float CheckInDelay = 10;

    private bool sending;

    /// <summary>What asks again for what the server refused.</summary>
    private Action? retry;

    public static SplashManager instace => Published<SplashManager>.Instance;

    public static string RandomString(int length, string pool) => World.Cosmetic.Text(length, pool);

    public void SetText(string text) => LoadingText.Text = ZelPlugins.Farsi(text);

    protected override void Awake() => Publish(this);

    protected override void Start()
    {
        Reminders.Schedule(ReturnReminder, TimeSpan.FromDays(20), "Kolvane", "هوادار ها منتظر برد تیمشون هستن");
        After(CheckInDelay, ShowChekin);
    }

    /// <summary>Says that the start-up could not go on, and lets the player ask again.</summary>
    public void ShowRefusal(Action askAgain)
    {
        retry = askAgain;
        Refused.Active = true;
    }

    private void ShowChekin() => CheckingBT.Active = true;

    private void TryAgain()
    {
        Refused.Active = false;
        SetText("در حال دریافت اطلاعات ...");
        retry?.Invoke();
    }

    /// <summary>Leaves a code with the server, by which support can find a player who cannot get in.</summary>
    private void Checkin()
    {
        if (sending)
            return;
        sending = true;
        var code = RandomString(7, "WXY0123456789");
        var gateway = ZelConnect.instace;
        gateway.POST2(
            gateway.Server2 + "/Uschat/pochat.php",
            new Form("checin").WithDevice().With("nim", code),
            _ =>
            {
                Toast.Plain(code);
                LoadingText.Text = code;
            },
            loading: true
        );
    }
}
