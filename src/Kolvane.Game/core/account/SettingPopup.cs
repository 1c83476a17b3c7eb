/*
 * Shows the stored club and account settings and sends changes to the server. Awake publishes the
 * popup and fills in the name and logo, and Start adds the mobile number, the sound state and the
 * CDN caption. Save posts the name and logo, and an accepted reply leads to a sync, whose end
 * signals the edit and closes the popup. Sound is switched on the device alone, while deletion is
 * posted after repeated presses and wipes the device only when the server agrees.
 */
namespace Kolvane.Game.Core.Account;

/// <summary>The club's name and logo, the sound switch, and the ways to keep or delete the account.</summary>
public sealed partial class SettingPopup : ZelPopup
{
    private const int SoundOn = 1;
    private const int SoundOff = 2;
    /// <summary>
    /// Presses 1 to 4 only count. Press 5 shows "in 5", and press 10 shows "in 0" and sends the
    /// request.
    /// </summary>
    private const int SilentDeletePresses = 4;
    private const int DeletePresses = 10;

    /// <summary>A text of at most this length is not a mobile number.</summary>
    private const int LongestNonNumber = 5;

    /// <summary>
    /// Keyed by the whole text of the reply. A code without an entry here falls through to the
    /// refusal check in OnSaved.
    /// </summary>
    private static readonly Dictionary<string, string> NameErrors = new()
    {
        ["2"] = "خطا : نام کاربری حاوی کلمات غیرمجاز است",
        ["4"] = "خطا : نام کاربری باید بیشتر از 4 حرف باشد",
        ["5"] = "خطا : نام کاربری باید کمتر از 15 حرف باشد",
        ["6"] = "خطا : نام کاربری تکراری است",
        ["7"] = "خطا : نام کاربری نباید فارسی باشد",
        ["8"] = "خطا : نام کاربری حاوی کاراکتر های غیر مجاز است",
    };

    /// <summary>
    /// The logo that Save will send. ChooseShirt sets it together with the preview and the marks,
    /// so go through that method to keep the three in step.
    /// </summary>
    private int shirtChoose;

    /// <summary>Presses of the deletion control.</summary>
    private int resn;

    public static SettingPopup instace => Published<SettingPopup>.Instance;

    private static string Mobile => ZelPrefs.instace.GetText("mob");
    private static int Sound => ZelPlayerPrefs.Plain.GetInt("sound");

    /// <summary>
    /// Runs in Start, and again from VerifyMobPopup after its sync, so that a newly connected
    /// number appears while this popup is still open.
    /// </summary>
    public void CheckMobBt()
    {
        if (Mobile.Length > LongestNonNumber)
            ShowConnectedNumber(Mobile);
    }

    protected override void Awake()
    {
        base.Awake();
        Publish(this);
        username.Text = ZelPrefs.instace.GetText("username");
        ChooseShirt(ZelPrefs.instace.GetInt("logo"));
    }

    protected override void Start()
    {
        base.Start();
        CheckMobBt();
        CheckSoundBt();
        CDNon.Active = ZelConnect.instace.cdnON;
    }

    private void ChooseShirt(int num)
    {
        shirtChoose = num;
        // A number outside the list of logos throws here, and that includes the stored one that
        // Awake passes in.
        logo.Picture = AssetManager.instace.Logos[num];
        foreach (var item in shirts)
            item.Mark(item.shirtId == num);
    }

    private void CheckSoundBt()
    {
        if (Sound is SoundOn or SoundOff)
            ShowSound(Sound == SoundOn);
    }

    private void ToggleSound()
    {
        // With a stored value other than 1 or 2 there is no state to flip, so the tap does
        // nothing.
        if (Sound is not (SoundOn or SoundOff))
            return;
        ZelPlayerPrefs.Plain.SetInt("sound", Sound == SoundOn ? SoundOff : SoundOn);
        CheckSoundBt();
        ZelPlugins.instace.Signal(PopupSignal.SoundSwitched);
    }

    private void Save() =>
        ZelConnect.instace.POST(
            new Form("settin").WithDevice().With("username", username.Text).With("logo", shirtChoose),
            OnSaved,
            loading: true
        );

    private void OnSaved(Json reply)
    {
        // Known codes are looked up before the refusal check, so their message appears whatever
        // IsRefusal says. In both cases the popup stays open with the typed name.
        if (NameErrors.TryGetValue(reply.Text, out var error))
            Toast.Bad(error);
        else if (!reply.IsRefusal)
            ZelConnect.instace.SyncUserData(OnSynced, loading: true);
    }

    private void OnSynced()
    {
        ZelPlugins.instace.Signal(PopupSignal.ClubEdited);
        Exit();
    }

    private static void ConnectToGoogle() => FirebaseManager.instance.GoogleLogin();

    private static void ConRecMob()
    {
        if (Mobile.Length <= LongestNonNumber)
            ZelPlugins.instace.ShowVerifyMobPopup();
    }

    private static void OpenTelegramSupport() => ZelConnect.instace.OpenHelp();

    /// <summary>Deleting the account takes ten presses, and counts the last ones down.</summary>
    private void RespDown()
    {
        // The count stays at ten after the request goes out, so further presses can't send it
        // twice. A newly opened popup starts again from zero.
        if (resn >= DeletePresses)
            return;
        resn++;
        Toast.Clear();
        if (resn > SilentDeletePresses)
            Toast.Bad($"Full Delete Account in {DeletePresses - resn}");
        if (resn == DeletePresses)
            ZelConnect.instace.POST(new Form("delacf"), OnDeleted, loading: true);
    }

    private static void OnDeleted(Json reply)
    {
        if (reply.Is("res"))
            AccountLink.WipeAndQuit();
        else
            Toast.Bad("You Can't Delete your account, Don't Try");
    }
}

public static class SettingPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowSettingPopup() => plugins.Open(new SettingPopup());
    }
}
