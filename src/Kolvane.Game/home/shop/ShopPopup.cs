/*
 * Runs the shop: it switches tabs, keeps the daily offers current and sends purchases. Start opens
 * the saved tab, draws the offers and starts a one-second tick that redraws them when their end
 * time changes. BuyOfferCard and Purchase both end in Buy, which checks the diamonds, posts the
 * form and then syncs the user's data. The sending flag is shared by both, so a second purchase is
 * ignored until the first has its reply.
 */
using Kolvane.Game.Core.Account;
using Kolvane.Game.Core.Links;

namespace Kolvane.Game.Home.Shop;

/// <summary>The shop: two cards a day for diamonds, diamonds into coins, and a few services.</summary>
public sealed partial class ShopPopup : ZelPopup
{
    private const string UntracedTab = "worker";

    private static readonly string[] TabNames = ["daily", "coin", "diamond", UntracedTab];

    /// <summary>
    /// The id serves three times: as the button's name, as the key that Purchase searches for, and
    /// as the product sent to the server.
    /// </summary>
    private static readonly CoinPack[] Products =
    [
        new("dimcoin1", Diamonds: 1, Coins: 2000),
        new("dimcoin2", Diamonds: 10, Coins: 22000),
        new("dimcoin3", Diamonds: 25, Coins: 62500),
        new("dimcoin4", Diamonds: 100, Coins: 280000),
    ];

    private bool sending;

    /// <summary>The end of the offers that the cards show.</summary>
    private int shownUntil;

    public static ShopPopup instace => Published<ShopPopup>.Instance;

    private static ZelPrefs Prefs => ZelPrefs.instace;

    /// <summary>
    /// An unknown or empty name gives index -1 and leaves the present tab as it is. Every tab but
    /// the untraced one sends a trace, also when Start opens it.
    /// </summary>
    public void chooseTab(string name)
    {
        var chosen = Array.IndexOf(TabNames, name);
        if (chosen < 0)
            return;
        tabs.Selected = chosen;
        for (var i = 0; i < panels.Length; i++)
            panels[i].Active = i == chosen;
        if (name != UntracedTab)
            ZelBI.instace.Send_Trace("Open-ShopPopup-" + name);
    }

    /// <summary>
    /// A player already owned gets a notice and no request.
    /// </summary>
    public void BuyOfferCard(int num)
    {
        var offer = Offer.At(num);
        if (sending)
            return;
        if (Prefs.UserPlayers.ContainsKey(offer.Player))
            Toast.Plain("شما این بازیکن را دارید");
        else
            Buy(
                new Form("offerb").With("num", num).WithDevice().With("pid", offer.Player).With("diam", offer.Price),
                offer.Price,
                title: "خرید",
                success: "بازیکن با موفقیت خریداری شد",
                HomeManager.instace.SetTeamForms
            );
    }

    public void Purchase(string id)
    {
        if (!sending && Array.Find(Products, product => product.Id == id) is { } pack)
            Buy(
                new Form("dim2coin").WithDevice().With("product", id),
                pack.Diamonds,
                title: "خرید سکه",
                success: $"{pack.Coins} سکه اضافه شد",
                afterSync: null
            );
    }

    protected override void Awake() => Publish(this);

    protected override void Start()
    {
        base.Start();
        chooseTab(Prefs.GetText("shopage"));
        Every(1, TimeC, first: 0);
        ShowOffers();
        // An address of zero or one character counts as none and hides the button.
        WebsiteOffer.Active = Prefs.GetText("weboff").Length > 1;
    }

    /// <summary>
    /// Too few diamonds end it before the flag is set. A refusal only skips the success message:
    /// the flag is cleared and the data synced after either reply.
    /// </summary>
    private void Buy(Form form, int diamonds, string title, string success, Action? afterSync)
    {
        if (!Currency.Diamonds.Covers(diamonds, title))
            return;

        sending = true;
        ZelConnect.instace.POST(
            form,
            reply =>
            {
                if (!reply.IsRefusal)
                    Toast.Good(success);
                sending = false;
                ZelConnect.instace.SyncUserData(afterSync, loading: true);
            },
            loading: true
        );
    }

    /// <summary>
    /// Remembers the end time it drew for, which TimeC compares with the current one to notice new
    /// offers.
    /// </summary>
    private void ShowOffers()
    {
        shownUntil = Offer.End;
        for (var num = 0; num < offers.Length; num++)
            offers[num].Show(Offer.At(num));
    }

    private void TimeC()
    {
        // The new day's offers have come with the settings since the cards were drawn.
        if (shownUntil != Offer.End)
            ShowOffers();
        if (Offer.End > ZelPrefs.ServerTime)
            offertimeleft.ShowUntil(Offer.End);
    }

    private static void OpenWebsiteOffer() => WebLinks.Open(Prefs.GetText("weboff"));

    private static void ShowSetting() => ZelPlugins.instace.ShowSettingPopup();

    private static void OpenTelegramSupport() => ZelConnect.instace.OpenSupport();

    private static void OpenAddMob() => ZelPlugins.instace.ShowVerifyMob(() => Toast.Good("شماره موبایل شما ثبت شد"));

    private sealed record CoinPack(string Id, int Diamonds, int Coins);
}

public static class ShopPopupOpeners
{
    extension(ZelPlugins plugins)
    {
        public void ShowShopPopup() => plugins.Open(new ShopPopup());
    }
}
