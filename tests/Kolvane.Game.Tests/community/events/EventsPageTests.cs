/*
 * Exercises the events page: predictions with their boxes, the path of items unlocked by team
 * power, and the notice shown when no match is open. Each test opens the page through OpenPage,
 * which waits for its button, and prepared replies are queued before the request they answer.
 * PathShare is checked on its own: it moves evenly between the middles of neighbouring stops, so
 * power 56, a fifth of the way from 55 to 60, adds a fifth of a sixth, or 1/30, to 1/12.
 */
using Kolvane.Game.Community.Events;
using Kolvane.Game.Core.State;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community.Events;

public sealed class EventsPageTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club =>
        (club.Team, club.TaskStep, club.Diamonds) = (Teams.Of("silver1"), 54, 500)
    );

    public void Dispose() => run.Dispose();

    /// <summary>The home screen shows the page's button a few seconds after it opens.</summary>
    private void OpenPage()
    {
        run.WaitUntil(() => run.Shows("Events"));
        run.Tap("Events");
    }

    [Fact]
    public void A_prediction_is_made_before_kick_off_and_its_free_box_opened_after_the_result()
    {
        OpenPage();
        // Only a match whose closing time is still ahead can be predicted; its id and time are
        // kept to find the row again after the page is reopened.
        var row = run.All<ForcasItem>().First(row => row.endtime > ZelPrefs.ServerTime);
        var (gid, closes) = (row.gid, row.endtime);
        run.Tap(row.ButtonNamed("PredictFirst"));
        Assert.Equal(1, run.Club.Predictions[gid].Pick);

        run.ClosePopups();
        // Three hours past closing, by which time the result is in and the boxes can be opened.
        run.Skip(TimeSpan.FromSeconds(closes - ZelPrefs.ServerTime + 3 * 3600));
        OpenPage();
        var ended = run.All<ForcasItem>().Single(row => row.gid == gid);
        Assert.Equal(345, ended.ListedHeight);
        var coins = run.Club.Coins;
        run.Tap(ended.ButtonNamed("Box1"));
        Assert.True(run.Find<EventsPopup>().BoxPopup.ActiveInWorld);
        Assert.True(run.Club.Coins > coins);
        Assert.False(run.All<ForcasItem>().Single(row => row.gid == gid).ButtonNamed("Box1").Interactable);
        run.Tap("CloseBox");

        // A reply with an error must leave the box popup closed, which is why the first box was
        // closed before this.
        run.Network.AnswerNext("evbox", """{"resp":{"errr":"نشد"}}""");
        run.Tap(run.All<ForcasItem>().Single(row => row.gid == gid).ButtonNamed("Box2"));
        Assert.False(run.Find<EventsPopup>().BoxPopup.ActiveInWorld);
    }

    [Fact]
    public void A_box_with_more_prizes_than_rows_shows_those_that_fit()
    {
        OpenPage();
        // Five prizes for three rows: the third, with amount 7, is the last that fits.
        run.Find<EventsPopup>().ShowBoxPopup(Json.Parse("""{"box":9,"tams":[[0,5],[1,6],[2,7],[5,8],[0,9]]}""")!.Value);
        run.Wait(0.1f);
        Assert.Equal(3, run.All<iTam>().Count);
        Assert.True(run.Sees("x7"));
    }

    /// <summary>Six stops side by side, each a sixth of the bar, whose middles lie at 1/12, 3/12 and so on.</summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(33, 0.05f)]
    [InlineData(55, 1 / 12f)]
    [InlineData(56, 1 / 12f + 1 / 30f)]
    [InlineData(72, 7 / 12f + 1 / 15f)]
    [InlineData(80, 1f)]
    [InlineData(99, 1f)]
    public void The_path_bar_reaches_the_stops_that_the_power_has_reached_and_no_further(int power, float share) =>
        Assert.Equal(share, EventsPopup.PathShare(power, [55, 60, 65, 70, 75, 80]), 4);

    [Fact]
    public void A_path_item_is_taken_once_the_team_is_strong_enough()
    {
        OpenPage();
        run.Tap("Tab1");
        var diamonds = run.Club.Diamonds;
        // The silver team is strong enough for the second item, which pays 20 diamonds, but not
        // for the sixth, whose tap must send no request.
        run.Tap("Paths2Collect");
        Assert.Equal(diamonds + 20, run.Club.Diamonds);
        Assert.True(run.All<iSTEP>().Single(item => item.Id == "s2").IsTaken);
        Assert.True(run.SeesToast("اضافه"));

        run.Tap("Paths6Collect");
        Assert.DoesNotContain(run.Network.Sent("buycolipath"), post => post["pid"] == "s6");
    }

    [Fact]
    public void Nothing_to_predict_is_said_once_every_match_has_closed()
    {
        // The only match closed at second 5 of the server's time, long ago, so the page has
        // nothing to offer.
        run.Network.AnswerNext("getevv", """{"resp":{"des":"","evu":"{}","ev":[{"gid":1,"endt":5,"res":-2}]}}""");
        OpenPage();
        Assert.True(run.SeesToast("در حال حاضر بازی فعالی وجود ندارد"));
        Assert.True(run.Find<EventsPopup>().NoGames.ActiveInWorld);
    }
}
