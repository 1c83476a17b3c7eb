/*
 * Offers coins for watching an advert and claims them from the server. Start works out the reward
 * from the stadium's advertising level, the button hands Reward to ZelAdHandler, and Reward runs
 * when the advert is closed. Only an accepted claim hides the offer in the city and closes the
 * popup.
 */
using Kolvane.Game.Home.Buildings;

namespace Kolvane.Game.Home.Adverts;

/// <summary>Coins for watching one of the game's adverts; the stadium's advertising level sets how many.</summary>
public sealed class VideoOfferPopup : ZelPopup
{
    private readonly Amount coinward = new(Currency.Coins, 0, 44) { Name = "AdvertCoins" };
    private int rewardcoin;
    private bool sending;

    public VideoOfferPopup()
    {
        var notice = new Notice(
            "سکه رایگان",
            "video",
            new BodyText(
                "یک تبلیغ کوتاه از کلوانه ببین و سکه بگیر. هر چه تبلیغات ورزشگاه بالاتر باشد، جایزه بیشتر است."
            ),
            new GameButton(Theme.Go, "دیدن تبلیغ", LoadAd, "play") { Name = "WatchAdvert" }
        );
        notice.AddClose(Exit);
        notice.Body.Insert(2, coinward);
        Children = [notice];
    }

    public void Init()
    {
        // The level picks the row of the upgrade table, and the second value of that row is the
        // coin reward.
        var level = ZelPrefs.instace.UserJson["buildings"]["stadium"][1].Int;
        rewardcoin = ZelPrefs.instace.Ups["stadium"]["ad"][level][1].Int;
        coinward.Value = rewardcoin;
    }

    public void LoadAd()
    {
        // With no advert ready, ShowBannerAd shows nothing and the popup stays as it was.
        if (!sending)
            ZelAdHandler.instace.ShowBannerAd(Reward);
    }

    protected override void Start()
    {
        base.Start();
        Init();
    }

    private void Reward()
    {
        // Set before the post, so no further advert can be started from here while the claim is
        // unanswered.
        sending = true;
        ZelConnect.instace.PostAndSync(
            new Form("abcoin").WithDevice().With("kooko", rewardcoin),
            reply =>
            {
                if (reply.IsRefusal)
                {
                    // A refusal unlocks the button, so the player can try again.
                    sending = false;
                    return;
                }
                Published<BUManager>.OrNull?.VideoOffer.Active = false;
                Toast.Good("تبلیغات با موفقیت انجام شد");
                Exit();
            }
        );
    }
}

public static class VideoOfferPopupOpener
{
    extension(ZelPlugins plugins)
    {
        public void ShowVideoOfferPopup() => plugins.Open(new VideoOfferPopup());
    }
}
