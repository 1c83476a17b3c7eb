/*
 * Follows adverts from the offer in the city to their reward, for films (vid) and pages (web),
 * including adverts that fail to load, slow answers and refused rewards. ZelAdLoader fetches one
 * advert at a time and the kinds take turns, so a test that needs a page first watches a film
 * through ShowAndClose. Rewards are compared with the club on the server. The waits are chosen
 * around the loader's own limits, so changing a lock or a timeout there means changing the seconds
 * here.
 */
using Kolvane.Engine.Platform;
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Ui;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.Adverts;

public sealed class AdvertTests : IDisposable
{
    private const int AdvertCoins = 300;
    /// <summary>
    /// The club starts with no coins, so its balance is exactly what the adverts have paid.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome(club => club.Coins = 0);

    public void Dispose() => run.Dispose();

    private static ZelAdLoader Loader => ZelAdLoader.instace!;

    [Fact]
    public void A_film_pays_its_coins_once_it_may_be_closed_and_only_once()
    {
        WaitForAdvert("vid");
        run.Tap("VideoOffer");
        Assert.True(run.Sees($"{AdvertCoins}"));
        run.Tap("WatchAdvert");
        run.WaitUntil(() => run.Find<VideoPlayer>().isPlaying);

        // This press and the one three seconds later fall inside the lock and must do nothing;
        // after about seven seconds the button is free.
        run.Tap("CloseAdvert");
        run.Wait(3);
        run.Tap("CloseAdvert");
        Assert.True(Loader.IsShowing && run.Sees("زمان : "));
        Assert.Equal(0, run.Club.Coins);
        // Locked, it shows as disabled, and the tasks' hand waits for it.
        Assert.False(run.Find<Button>("CloseAdvert").Interactable);

        run.Wait(4);
        Assert.True(run.Find<Button>("CloseAdvert").Interactable);
        var close = run.Find<Button>("CloseAdvert").CanvasCenter;
        // Both clicks land on the same spot without a wait between them. The reward must be paid
        // once, and a further abcoin posted directly is refused by the server.
        run.Click(close);
        run.Click(close);
        run.Settle();

        Assert.Equal(AdvertCoins, run.Club.Coins);
        Assert.True(run.SeesToast("تبلیغات با موفقیت انجام شد") && !run.Shows<VideoOfferPopup>());
        Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "abcoin")));
    }

    [Fact]
    public void A_page_pays_the_massage_when_it_closes_itself_and_not_before()
    {
        LowerEnergy();
        WaitForAdvert("vid");
        // Uses up the first film, because a page is offered after it.
        ShowAndClose();
        WaitForAdvert("web");
        run.Tap("Recovery");
        run.Tap("Massage");
        run.WaitUntil(() => run.Shows("AdvertDone"));

        // Too early: the press is ignored and the page stays. After another 6.5 seconds the same
        // button closes it and pays.
        run.Tap("AdvertDone");
        Assert.True(Loader.IsShowing);
        run.Wait(6.5f);
        run.Tap("AdvertDone");

        Assert.False(Loader.IsShowing);
        Assert.True(run.Club.Energy.Level > 2 && run.SeesToast("انرژی اضافه شد"));
    }

    [Fact]
    public void A_page_that_opens_its_link_pays_at_once_and_leads_to_the_help()
    {
        WaitForAdvert("vid");
        ShowAndClose();
        WaitForAdvert("web");
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");
        run.Wait(6);

        run.Tap("ReadMore");

        Assert.False(Loader.IsShowing);
        Assert.EndsWith("/help?pg=market", run.Device.BrowserPages.Single());
        // 600 coins: 300 from the film watched to get here and 300 from this page.
        Assert.Equal(2 * AdvertCoins, run.Club.Coins);
    }

    [Fact]
    public void An_advert_that_never_starts_is_dropped_after_fifteen_seconds_without_pay()
    {
        WaitForAdvert("vid");
        // The link no longer leads to anything, so the film cannot start. This has to happen
        // before the advert is opened.
        run.Network.Pages[Loader.AD_data["link"].Text] = null;
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");

        run.Wait(14);
        // The displayed time is still 12 after 14 seconds, because it does not run until the
        // advert plays. At 15.2 seconds the loader has given up, and the offer is open for another
        // try.
        Assert.True(Loader.IsShowing && run.Sees("زمان : 12"));
        run.Wait(1.2f);

        Assert.False(Loader.IsShowing);
        Assert.True(run.SeesToast("مشکلی در بارگذاری تبلیغ پیش آمده است"));
        Assert.Equal(0, run.Club.Coins);
        Assert.True(run.Shows<VideoOfferPopup>());
    }

    [Fact]
    public void A_film_after_a_page_still_waits_for_its_own_start()
    {
        WaitForAdvert("vid");
        ShowAndClose();
        WaitForAdvert("web");
        // A page has been shown just before the film, and its having started must not carry over:
        // the film is still loading, with its time at 12.
        ShowAndClose();
        WaitForAdvert("vid");
        run.Network.Pages[Loader.AD_data["link"].Text] = null;
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");

        run.Wait(3);

        Assert.True(run.Shows("AdvertLoading") && run.Sees("زمان : 12"));
    }

    [Fact]
    public void An_advert_is_asked_for_once_at_a_time_however_long_the_answer_takes()
    {
        WaitForAdvert("vid");
        ShowAndClose();
        var (held, answer) = (new TaskCompletionSource<HttpReply>(), (Func<HttpReply>?)null);
        // Posts without an field pass at once. An advert request keeps its deliver function and
        // waits on the held task, so its answer is produced when the test releases it.
        run.Network.Intercept = (post, deliver) =>
        {
            if (post["an"] is null)
                return Task.FromResult(deliver());
            answer = deliver;
            return held.Task;
        };
        var asked = run.Network.Posts.Count(post => post["an"] is not null);

        // Long enough for a repeat to be noticed, yet one new request is allowed while the answer
        // is outstanding.
        run.Wait(45);
        Assert.Equal(asked + 1, run.Network.Posts.Count(post => post["an"] is not null));
        held.SetResult(answer!());

        WaitForAdvert("web");
    }

    [Fact]
    public void A_refused_reward_shows_no_success()
    {
        WaitForAdvert("vid");
        run.Network.RefuseNext("abcoin");
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");
        // Eight seconds are past the lock, so the close button works and the refusal is what
        // prevents the success message.
        run.Wait(8);
        run.Tap("CloseAdvert");

        Assert.False(run.SeesToast("تبلیغات با موفقیت انجام شد"));
        Assert.True(run.Shows<VideoOfferPopup>());
    }

    [Fact]
    public void A_film_of_another_format_plays_through_ffmpeg()
    {
        Assert.SkipUnless(VideoPlayer.CanConvert, "ffmpeg is not on the PATH");
        var player = ZelPlugins.instace.Open(
            new VideoPlayer { url = ZelConnect.instace.BaseUrl2 + "/adverts/advert-packs.mp4" }
        );
        run.Step();
        player.Play();
        // The conversion starts once playing is requested. It is waited for by blocking on its
        // task, since it does not advance with the game's steps, and after that game time runs on
        // until the film plays.
        run.WaitUntil(() => player.Converting is not null);
        ((IAsyncResult)player.Converting!).AsyncWaitHandle.WaitOne();

        run.WaitUntil(() => player.isPlaying);
    }

    /// <summary>Waits until an advert of the kind is ready and the city offers it.</summary>
    private void WaitForAdvert(string type) =>
        run.WaitUntil(
            () => Loader is { Ad_Exist: true } && Loader.Ad_type == type && run.Shows("VideoOffer"),
            seconds: 40
        );

    /// <summary>Watches the ready advert to its end from the coins offer.</summary>
    private void ShowAndClose()
    {
        run.Tap("VideoOffer");
        run.Tap("WatchAdvert");
        run.Wait(8);
        // Forcing the close works for both kinds, whose buttons differ. Settling afterwards lets
        // the reward arrive before the popups are closed, so each call adds 300 coins.
        Loader.CloseAdd(force: true);
        run.Settle();
        run.ClosePopups();
    }

    /// <summary>
    /// Refilling starts now, so nothing has built up yet and a level above 2 must come from the
    /// massage.
    /// </summary>
    private void LowerEnergy() =>
        run.Arrange(club => (club.Energy.Level, club.Energy.RefillingSince) = (2, run.Server.Now));
}
