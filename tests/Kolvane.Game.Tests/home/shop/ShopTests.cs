/*
 * Tests the shop, where diamonds buy coin packs and the daily player offers. Every test starts
 * with no coins and 136 diamonds, so each balance can be checked exactly against the price paid.
 * Taps go through the shop's pages, while the network is told to lose a reply or the clock is
 * moved on, and the outcome is read from toasts and from the club on the server. xUnit creates the
 * class anew for each test, so no purchase carries over.
 */
using Kolvane.Engine.Platform;
using Kolvane.Game.Core.State;
using Kolvane.Game.Ui.Art;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club => (club.Coins, club.Diamonds) = (0, 136));

    /// <summary>
    /// An offer holds the player's id at 0, the listed price at 1 and the price to pay at 2. It is
    /// looked up afresh at each use, so a test that needs yesterday's offer must save it before the
    /// day changes.
    /// </summary>
    private static Json FirstOffer => ZelPrefs.instace.DailyOffer[0];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_coin_pack_pays_what_its_toast_says_until_the_diamonds_are_gone()
    {
        run.Tap("More-coins");
        foreach (var (product, coins) in new[] { (1, 2000), (2, 22000), (3, 62500), (4, 280000) })
        {
            var before = run.Club.Coins;
            run.Tap($"dimcoin{product}");
            Assert.True(run.SeesToast($"{coins} سکه اضافه شد"));
            Assert.Equal(before + coins, Currency.Coins.Balance);
        }

        run.Tap("dimcoin1");

        Assert.True(run.Sees("موجودی الماس شما کافی نیست"));
        // The four packs cost exactly 136 together. Only four requests were sent, so the fifth tap
        // was stopped in the game before it reached the server.
        Assert.Equal((0, 4), (run.Club.Diamonds, run.Network.Sent("dim2coin").Count));
    }

    [Fact]
    public void A_purchase_whose_reply_was_lost_is_sent_again_and_paid_once()
    {
        run.Tap("More-coins");
        run.Network.AnswerNext(
            "dim2coin",
            ask =>
            {
                // Lets the request reach the server, which pays, and only then reports a failure.
                // The game cannot tell this from a request that never arrived, so it sends again.
                ask();
                return HttpReply.Failure;
            }
        );
        run.Tap("dimcoin2");
        run.WaitUntil(() => run.SeesToast("22000 سکه اضافه شد"));

        Assert.Equal(2, run.Network.Sent("dim2coin").Count);
        // Two requests but one payment: pack 2 costs 10 diamonds, and 136 - 10 leaves 126.
        Assert.Equal((22000, 126), (run.Club.Coins, run.Club.Diamonds));
    }

    [Fact]
    public void An_offer_is_bought_once_at_its_price_and_tomorrow_brings_another()
    {
        var (player, price) = (FirstOffer[0].Int, FirstOffer[2].Int);
        run.Tap("Shop");
        // 40 diamonds for a card listed at 60 saves a third of its price.
        Assert.Equal((60, 40), (FirstOffer[1].Int, price));
        Assert.True(run.Sees("33 درصد تخفیف"));

        run.Tap("BuyOffer1");
        // The second tap must bring the toast that he already has this player, and the balance
        // below shows one charge: 136 - 40 = 96.
        run.Tap("BuyOffer1");

        Assert.True(run.SeesToast("بازیکن با موفقیت خریداری شد") && run.SeesToast("شما این بازیکن را دارید"));
        Assert.True(run.Club.Team.Owns(player));
        Assert.Equal(136 - price, run.Club.Diamonds);

        run.Restart(closedFor: TimeSpan.FromDays(1));
        Assert.NotEqual(player, FirstOffer[0].Int);
    }

    [Fact]
    public void An_offer_that_has_ended_is_refused_without_a_success_toast_and_the_shop_goes_on()
    {
        run.Tap("Shop");
        // The tap follows at once, with no wait in which the page could bring the new offers, so
        // the expired one is what gets bought.
        run.Skip(TimeSpan.FromDays(1));

        run.Tap("BuyOffer1");
        Assert.True(run.SeesToast("مهلت این پیشنهاد"));
        Assert.False(run.SeesToast("با موفقیت"));
        Assert.Equal(136, run.Club.Diamonds);

        // The refusal must not block the shop: another page still opens and sells.
        run.Tap("سکه");
        run.Tap("dimcoin1");
        Assert.Equal(2000, run.Club.Coins);
    }

    [Fact]
    public void A_shop_left_open_past_midnight_brings_the_new_day_s_offers()
    {
        var yesterday = FirstOffer[0].Int;
        run.Tap("Shop");
        run.Skip(TimeSpan.FromDays(1));
        // Unlike the test above, this gives the open page time to notice the new day and redraw.
        run.Wait(2);

        var today = FirstOffer[0].Int;
        Assert.NotEqual(yesterday, today);
        Assert.True(run.Sees(FootballerName.Of(today).Full) && !run.Sees(FootballerName.Of(yesterday).Full));
        run.Tap("BuyOffer1");
        Assert.True(run.SeesToast("بازیکن با موفقیت خریداری شد"));
        Assert.True(run.Club.Team.Owns(today));
    }

    [Fact]
    public void The_server_charges_its_own_price_whatever_the_form_says()
    {
        // Claims a price of 0 in the form. The charge must still be the offer's own price.
        run.Server.Post(run.Device.Id, "offerb", ("num", 0), ("pid", FirstOffer[0].Int), ("diam", 0));

        Assert.Equal(136 - FirstOffer[2].Int, run.Club.Diamonds);
    }
}
