/*
 * Follows honour points from the milestone that pays them to the conversion that spends them on a
 * veteran card. The first test is one continuous story in which each step relies on the points and
 * the chosen card left by the step before. The second feeds the page a prepared offer list to
 * check when ListShow appears.
 */
using Kolvane.Game.Community.Events;
using Kolvane.Game.Squad.Cards;
using Kolvane.Game.Squad.Player;
using Kolvane.Server.Football;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community.Events;

public sealed class HonourTests : IDisposable
{
    /// <summary>
    /// Added to a gold team as the one card to convert; it must be a forward, since the first
    /// offer's chooser lists forwards only.
    /// </summary>
    private static readonly int Striker = Catalogue.OfTiers("black0").First(one => one.Line == Line.FW).Id;

    private readonly GameRun run = GameRun.AtHome(club =>
        (club.Team, club.TaskStep, club.WeeklyScore) = (Teams.Of("gold1", Striker), 54, 100)
    );

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_milestone_pays_honour_which_converts_a_bench_card_into_a_veteran()
    {
        run.Tap("Honour");
        Assert.False(run.Shows("Milestone1"));
        run.Tap("Milestone0");
        Assert.Equal(5, run.Club.HonourPoints);
        Assert.False(run.Shows("Milestone0"));

        // The tap is tried without a card, then with a card but only 5 points; neither may send a
        // request.
        run.Tap("Honour0");
        Assert.True(run.SeesToast("ابتدا یک کارت برای تبدیل انتخاب کنید"));
        run.Tap("Choose0");
        Assert.All(run.All<PlayerItem>(), item => Assert.Equal("FW", $"{PlayerRecord.Owned(item.playerID)?.Line}"));
        run.Tap(run.All<PlayerItem>().Single(item => item.playerID == Striker));
        run.Tap("Honour0");
        Assert.True(run.SeesToast("افتخار کافی"));
        Assert.Empty(run.Network.Sent("effconv"));

        run.Arrange(club => club.HonourPoints = 30);
        run.Tap("Choose0");
        run.Tap(run.All<PlayerItem>().Single(item => item.playerID == Striker));
        // A refused conversion keeps both the card and the choice, so the next tap succeeds
        // without choosing again.
        run.Network.RefuseNext("effconv");
        run.Tap("Honour0");
        Assert.True(run.Club.Team.Owns(Striker) && run.All<ConvertItem>()[0].ChoosenCard.ActiveInWorld);
        run.Tap("Honour0");
        // The new card is appended to the team, hence the last index. All 30 points are spent and
        // the striker is gone.
        var veteran = run.Club.Team.Cards[^1].Footballer;
        Assert.Equal(("Veteran", 0, false), (veteran.Tier, run.Club.HonourPoints, run.Club.Team.Owns(Striker)));
        Assert.False(run.All<ConvertItem>()[0].ChoosenCard.ActiveInWorld);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(12, true)]
    public void Only_as_many_offers_as_the_page_has_rows_are_shown(int offers, bool shown)
    {
        var efps = string.Join(
            ',',
            Enumerable.Repeat("""{"mp":80,"efp":30,"dmp":250,"to":613,"lk":0,"rp":"FW"}""", offers)
        );
        // Three dollar signs make three braces mark an inserted value, so the double braces that
        // close the JSON stay plain text.
        run.Network.AnswerNext(
            "efftoll",
            $$$"""{"resp":{"efps":[{{{efps}}}],"cards":[],"stps":[[0,"5",1],[0,"10",0],[0,"20",0]]}}"""
        );
        run.Tap("Honour");
        // ListShow is inactive with 10 offers and active with 12.
        Assert.Equal(shown, run.Find<EftekharPopup>().ListShow.ActiveInWorld);
        Assert.Equal(0, run.Find<EftekharPopup>().Bar.Value);
        Assert.True(run.Shows("Milestone0"));
    }
}
