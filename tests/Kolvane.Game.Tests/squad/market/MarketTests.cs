/*
 * Buys and searches on the market page, which the constructor opens for each test with 50,000
 * coins. FirstRow finds the row to act on, BuyFirst taps its price button, and results are read
 * from toasts, rows and the club.
 */
using Kolvane.Game.Squad.Market;
using Kolvane.Game.Ui.Kit;
using Kolvane.Game.Ui.Widgets;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad.Market;

public sealed class MarketTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club => club.Coins = 50_000);

    public MarketTests()
    {
        run.Tap("Market");
        run.Settle();
    }

    /// <summary>
    /// Picks the row with the smallest Y and looks it up anew on each use, so it follows a new
    /// search. An empty list throws.
    /// </summary>
    private MarketSearchItem FirstRow =>
        run.All<MarketSearchItem>().MinBy(row => row.CanvasCenter.Y) ?? throw new InvalidOperationException();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_found_player_is_bought_once_and_leaves_the_next_search()
    {
        var player = Assert.IsType<Game.Squad.Cards.PlayerRecord>(FirstRow.item);
        run.Network.RefuseNext("bbca");
        BuyFirst();
        Assert.False(run.SeesToast("با موفقیت"));

        BuyFirst();
        Assert.True(run.SeesToast("بازیکن با موفقیت خریداری شد"));
        BuyFirst();
        Assert.True(run.SeesToast("شما این بازیکن را دارید"));
        Assert.True(run.Club.Team.Owns(player.Id));
        // Three attempts, one payment: the first was refused by the server and the last because
        // the player was already owned.
        Assert.Equal(50_000 - player.Price, run.Club.Coins);

        run.Tap("Search");
        Assert.NotEqual(player.Id, FirstRow.item?.Id);
    }

    [Fact]
    public void The_form_narrows_the_search_and_a_star_above_the_building_has_no_button()
    {
        run.Tap(run.Find<ZelSelect>("Rule"));
        run.Tap("مهاجم");
        run.Tap("Bdiamond");
        run.Tap("Search");
        Assert.All(
            run.All<MarketSearchItem>(),
            row => Assert.Equal("FW diamond", $"{row.item?.Line} {row.item?.PriceKind}")
        );
        // Assert.All passes on an empty list, so this also demands that rows are shown.
        Assert.True(run.Shows<MarketSearchItem>() && !run.Shows("Buy"));

        // The earlier line and price choices stay in force, and no bronze card fits them.
        run.Tap(run.Find<ZelSelect>("CardType"));
        run.Tap("برنزی");
        run.Tap("Search");
        Assert.True(run.Sees("بازیکنی با مشخصات تنظیم شده وجود ندارد"));
    }

    private void BuyFirst() => run.Tap(FirstRow.Descendants().OfType<PriceButton>().Single());
}
