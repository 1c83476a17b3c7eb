/*
 * Leads the player from a number to a code to a connected or recovered club. SendCode asks for a
 * code, and OnCodeSent keeps the returned id and number for the later requests.
 * CheckCodeANDconnect then gets either "connect", which syncs the user data and closes the popup,
 * or "recover", which asks before moving the club here. A successful recovery wipes the device and
 * quits. The requests go through Post, which lets one run at a time.
 */
namespace Kolvane.Game.Core.Account;

/// <summary>Connects a mobile number by a code, or brings the club that the number belongs to onto this device.</summary>
public sealed partial class VerifyMobPopup : Box
{
    /// <summary>
    /// Both values come from the reply to SendCode. Later requests send this number and not the
    /// text of the input field.
    /// </summary>
    private string id = "";
    private string mob = "";
    /// <summary>
    /// While this is set, Post silently drops new requests, so a handler must clear it before
    /// another request can follow.
    /// </summary>
    private bool verifysending;

    public void exit() => Destroy();

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
            exit();
    }

    private static bool IsRefused(Json reply) => reply.IsRefusal || reply.Has("ttt");

    /// <summary>
    /// The reply must not be refused and its "stat" must read "ok".
    /// </summary>
    private static bool IsOk(Json reply) => !IsRefused(reply) && reply.Lenient["stat"].Is("ok");

    private void Post(Form form, Action<Json> onReply)
    {
        if (verifysending)
            return;
        verifysending = true;
        ZelConnect.instace.POST(form, onReply, loading: true);
    }

    private void SendCode() => Post(new Form("mbv_ver").With("mbm", MobInput.Text), OnCodeSent);

    private void OnCodeSent(Json reply)
    {
        verifysending = false;
        if (!IsOk(reply))
            return;
        (id, mob) = (reply["id"].Text, reply["mob"].Text);
        Toast.Good("کد تایید به شماره ای که وارد کردید ارسال شد.");
        (sendedcodepayam.Active, sendcodeBT.Active, MobInput.Interactable) = (true, false, false);
        CodeInput.Interactable = ConnectRecoverBt.Interactable = true;
        // A server with no text-message service hands over the message that it would have sent.
        if (reply.Has("sms"))
            ShowTextMessage(reply["sms"].Text);
    }

    private void CheckCodeANDconnect() =>
        Post(new Form("mbv_con").With("mbm", mob).With("code", CodeInput.Text), OnCodeChecked);

    private void OnCodeChecked(Json reply)
    {
        CodeInput.Interactable = ConnectRecoverBt.Interactable = false;
        if (IsRefused(reply))
            verifysending = false;
        else if (reply.Is("connect"))
        {
            Toast.Good("شماره موبایل به اکانت متصل و اکانت شما وریفای شد");
            // The sync comes before OnConnected because CheckMobBt reads the number from the
            // stored data.
            ZelConnect.instace.SyncUserData(OnConnected, loading: false);
        }
        else if (reply.Is("recover"))
        {
            // Cleared before the question is shown, because Recover also goes through Post and
            // would otherwise be dropped.
            verifysending = false;
            AccountLink.AskToTransfer(Recover, exit);
        }
    }

    private void OnConnected()
    {
        Published<SettingPopup>.OrNull?.CheckMobBt();
        exit();
    }

    /// <summary>
    /// The code field was disabled but not emptied, so its text is still the code that was just
    /// checked.
    /// </summary>
    private void Recover() =>
        Post(new Form("mbv_rec").With("id", id).With("mob", mob).With("code", CodeInput.Text), OnRecovered);

    private void OnRecovered(Json reply)
    {
        verifysending = false;
        if (IsOk(reply))
            AccountLink.WipeAndQuit();
    }
}

public static class VerifyMobPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowVerifyMobPopup() => plugins.Open(new VerifyMobPopup());
    }
}
