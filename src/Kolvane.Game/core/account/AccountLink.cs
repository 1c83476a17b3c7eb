namespace Kolvane.Game.Core.Account;

/// <summary>Links the club to an account, or brings the account's earlier club to this device.</summary>
public static class AccountLink
{
    private const int ShortestAddress = 10;

    /// <summary>Asks whether this device should take over the club that an address or a number belongs to.</summary>
    public static void AskToTransfer(Action yes, Action? no) =>
        ZelPlugins.instace.ShowPopup22(
            "بازیابی / انتقال اکانت",
            "توجه : اکانت های خرید و فروش شده بن می شوند\nانتقال اکانت قبلی خود را تایید می کنید؟",
            yes,
            no
        );

    /// <summary>Forgets everything on this device and ends the game; the next start asks the server anew.</summary>
    public static void WipeAndQuit()
    {
        ZelPlayerPrefs.Plain.DeleteAll();
        World.Current.Services.Shell.Quit();
    }

    extension(ZelConnect gateway)
    {
        public void CheckGoogleLogin(string guid)
        {
            if (guid.Length < ShortestAddress)
                Toast.Bad("اتصال گوگل به درستی انجام نشده است");
            else
                gateway.POST(
                    new Form("chguid").With("guid", guid).WithDevice(),
                    reply => gateway.OnLinked(reply, guid),
                    loading: true
                );
        }

        public void RecoverWithGoogle(string val)
        {
            if (val.Length < ShortestAddress)
                Toast.Bad("آیدی گوگل معتبر نیست");
            else
                gateway.POST(new Form("recguid").With("guid", val).WithDevice(), gateway.OnRecovered, loading: true);
        }

        private void OnLinked(Json reply, string guid)
        {
            if (reply.Is("connectok"))
                Toast.Good("اتصال به گوگل انجام شد");
            else if (reply.Is("connected"))
                Toast.Plain("این گوشی قبلا روی اکانت جیمیل گوگل ذخیره شده است");
            else if (reply.Is("ready"))
                AskToTransfer(() => gateway.RecoverWithGoogle(guid), null);
            else if (!reply.IsRefusal)
                Toast.Plain(reply.Text);
        }

        private void OnRecovered(Json reply)
        {
            if (reply.Is("ok"))
                gateway.ResetGame();
            else if (!reply.IsRefusal)
                Toast.Plain(reply.Text);
        }
    }
}
