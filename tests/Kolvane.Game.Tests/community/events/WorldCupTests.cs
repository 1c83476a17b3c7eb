/*
 * Walks through the world cup page: picks and their payment, the daily score with the card
 * exchange, and the shop that opens later. Time decides what a row or tab allows, so the tests
 * read closing and opening times from the page and skip the clock to just after or exactly onto
 * them. The page is closed before each skip and opened again afterwards, and rows are then found
 * anew by id.
 */
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Events;
using Kolvane.Game.Core.State;
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Ui.Kit;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community.Events;

public sealed class WorldCupTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club =>
        (club.Team, club.TaskStep) = (Teams.Of("gold1", Catalogue.OfTiers("gold0")[3].Id), 54)
    );

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Relies on the rows being listed with an open match among them; it throws if every match has
    /// closed.
    /// </summary>
    private MatchItem NextOpen() => run.All<MatchItem>().First(row => row.endtime > ZelPrefs.ServerTime);

    [Fact]
    public void A_pick_is_paid_once_its_match_has_ended_and_the_row_tells_whether_it_was_right()
    {
        run.Tap("WorldCup");
        var match = NextOpen();
        var (id, closes) = (match.id, match.endtime);
        run.Tap(match.ButtonNamed("Pick1"));
        Assert.Equal(1, run.Club.WorldCupPicks[int.Parse(id)]);

        run.ClosePopups();
        // A minute after closing the match has no result yet, which is the state in which a pick
        // is neither changeable nor paid.
        run.Skip(TimeSpan.FromSeconds(closes - ZelPrefs.ServerTime + 60));
        run.Tap("WorldCup");
        var waiting = run.All<MatchItem>().Single(row => row.id == id);
        Assert.False(waiting.HasResult);
        run.Wait(1.2f);
        Assert.True(run.Sees("در انتظار نتیجه بازی"));
        run.Tap(waiting.ButtonNamed("Pick2"));
        // The one request is the first pick; the tap on Pick2 after closing sent nothing.
        Assert.Single(run.Network.Sent("wccsetww"));

        run.ClosePopups();
        run.Skip(TimeSpan.FromHours(3));
        run.Tap("WorldCup");
        var ended = run.All<MatchItem>().Single(row => row.id == id);
        // The result is not fixed by the test, so the tick shown in the row decides whether 20
        // points or none are expected.
        var right = ended
            .Descendants()
            .OfType<Image>()
            .Any(image => image.Picture == Icon.Named("done") && image.ActiveInWorld);
        Assert.True(ended.HasResult);
        Assert.Equal(right ? 20 : 0, run.Club.WorldCupScore);
        Assert.True(run.Sees($"{run.Club.WorldCupScore}"));
    }

    [Fact]
    public void The_daily_score_is_collected_once_and_a_bench_card_is_exchanged_once_a_day()
    {
        run.Tap("WorldCup");
        run.Tap("Tab1");
        run.Tap("CollectDaily");
        Assert.Equal(15, run.Club.WorldCupScore);
        Assert.False(run.Shows("CollectDaily"));

        var bench = Catalogue.OfTiers("gold0")[3].Id;
        run.Tap("ChoosePlayer");
        run.Tap(run.All<PlayerItem>().Single(item => item.playerID == bench));
        Assert.True(run.Sees("20"));
        // After a refusal the score, the card and the choice all stay, so the exchange can be
        // repeated at once. It then adds 20 to the daily 15.
        run.Network.RefuseNext("wccoonv");
        run.Tap("Exchange");
        run.Tap("OK");
        Assert.Equal((15, true), (run.Club.WorldCupScore, run.Club.Team.Owns(bench)));
        Assert.True(WorldCupPopup.instace!.ConvertPlayerItem.ActiveInWorld && run.Sees("20"));
        run.Tap("Exchange");
        run.Tap("OK");
        Assert.Equal((35, false), (run.Club.WorldCupScore, run.Club.Team.Owns(bench)));

        run.Tap("ChoosePlayer");
        Assert.True(run.SeesToast("روزی یک تبادل"));
        // The day's exchange is used up, so the chooser must not even open.
        Assert.Null(Published<PlayerzPopup>.OrNull);
    }

    [Fact]
    public void The_shop_is_covered_until_it_opens_and_then_sells_for_the_score()
    {
        run.Arrange(club => club.WorldCupScore = 200);
        run.Tap("WorldCup");
        run.Tap("Tab2");
        Assert.True(run.Find<LockCover>("ShopLock").ActiveInWorld);
        Assert.False(run.CanTap(run.Find<Button>("Buy1")));

        // The opening time comes from the page's own data; skipping exactly to it checks that the
        // shop is open from that second on.
        var opens = WorldCupPopup.instace!.Res["wc"]["stime"].Int;
        run.ClosePopups();
        run.Skip(TimeSpan.FromSeconds(opens - ZelPrefs.ServerTime));
        run.Tap("WorldCup");
        run.Tap("Tab2");
        var coins = run.Club.Coins;
        run.Tap("Buy1");
        // The purchase takes 100 of the 200 points and pays 30,000 coins.
        Assert.Equal((100, coins + 30_000), (run.Club.WorldCupScore, run.Club.Coins));
    }
}
