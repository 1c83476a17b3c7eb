/*
 * Asks for a number of coins, checks it against the club's balance and posts the gift to the
 * server. Submit answers bad input with a toast, and otherwise raises sending until OnDonated has
 * the reply. An accepted gift ends in ButtonclickOK.
 */
using System.Globalization;

namespace Kolvane.Game.Community.Alliances;

/// <summary>Gives some of the club's coins to its alliance, for the leader to spend on upgrades.</summary>
public sealed class CoinEtehad : OneFieldPopup
{
    public CoinEtehad()
        : base(
            "اهدای سکه",
            "سکه‌های اهدایی به حساب اتحاد می‌رود و رئیس با آن اتحاد را ارتقا می‌دهد",
            "مقدار سکه",
            "DonationAmount",
            new GameButton(Theme.Prize, "اهدا", null, "coin") { Name = "Donate", Width = 200 }
        ) => Frame.Body.Insert(1, new BalancePill(Currency.Coins));

    public void Ehda() => Submit();

    protected override void Submit()
    {
        // Digits only are taken below: "250" passes, while "-5", "+5", "1,000" and numbers beyond
        // the range of int are refused.
        var typed = nameinput.Text.Trim();
        // Only a whole number of coins above nothing can be given.
        if (!int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
            Toast.Bad("مقدار وارد شده معتبر نیست");
        else if (ZelPrefs.instace.GetInt("coins") < amount)
            Toast.Bad("موجودی سکه شما کمتر از مقدار وارد شده است");
        else if (!sending)
        {
            // Raised before posting, so that a second press sends nothing; OnDonated lowers it on
            // a refusal too, so the player can try again.
            sending = true;
            var form = new Form("donete")
                .With("coin", typed)
                .WithDevice()
                .With("uid", ZelPrefs.instace.GetInt("uid"))
                .With("etid", ZelPrefs.instace.GetInt("etid"));
            ZelConnect.instace.PostAndSync(form, OnDonated);
        }
    }

    private void OnDonated(Json reply)
    {
        sending = false;
        if (reply.IsRefusal)
            return;
        Toast.Good("سکه‌ها به حساب اتحاد رفت");
        ButtonclickOK();
    }
}

public static class CoinEtehadOpeners
{
    extension(ZelPlugins plugins)
    {
        public CoinEtehad ShowCoinEtehad(Action funcOk) => plugins.Open(new CoinEtehad { funcOK = funcOk });
    }
}
