/*
 * Checks the team of the year page: signing a card for fans and diamonds, the daily fans and the
 * free player. Both tests start with 1000 fans and 100 diamonds. After changing the club on the
 * server they close and reopen the page, so that it shows the new state.
 */
using Kolvane.Engine.Ui;
using Kolvane.Game.Community.Events;
using Kolvane.Game.Ui.Kit;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Community.Events;

public sealed class TeamOfTheYearTests : IDisposable
{
    private readonly GameRun run = GameRun.AtHome(club =>
        (club.Team, club.TaskStep, club.Fans, club.Diamonds) = (Teams.Of("gold0"), 54, 1000, 100)
    );

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_card_is_signed_for_its_fans_and_diamonds_and_one_too_dear_cannot_be()
    {
        run.Tap("TeamOfTheYear");
        var first = run.All<ClassCard>().First(card => card.adr == "pop.cl4.pls.0");
        // Prices are read from the card before signing, so the test holds whatever the card costs.
        var (fans, diamonds) = (first.i_FanPr, first.i_DimPr);
        run.Tap("Signpop.cl4.pls.0");
        Assert.Equal((1000 - fans, 100 - diamonds), (run.Club.Fans, run.Club.Diamonds));
        Assert.True(run.All<ClassCard>().First(card => card.adr == "pop.cl4.pls.0").IsSigned);

        run.Arrange(club => club.Diamonds = 10);
        run.ClosePopups();
        run.Tap("TeamOfTheYear");
        var dear = run.All<ClassCard>().First(card => card.adr == "pop.cl4.pls.1");
        Assert.False(dear.SignBt.Interactable);
        // Clicks at the disabled button's position; the one request counted below is that of the
        // first signing.
        run.Click(dear.SignBt.CanvasCenter);
        run.Settle();
        Assert.Single(run.Network.Sent("totysin"));
        Assert.True(run.Find<LockCover>("Lock1").ActiveInWorld);
    }

    [Fact]
    public void The_daily_fans_come_once_a_day_and_the_free_player_waits_for_power_100()
    {
        run.Tap("TeamOfTheYear");
        run.Tap("CollectFans");
        Assert.Equal(1050, run.Club.Fans);
        Assert.False(run.Find<Button>("CollectFans").Interactable);

        run.Tap("Free1");
        Assert.True(run.SeesToast("هنوز به قدرت 100 نرسیده اید"));
        Assert.Empty(run.Network.Sent("totyfree100"));

        // The gold team is below power 100, so the free player was refused without a request; this
        // stronger team may take one.
        run.Arrange(club => club.Team = Teams.Of("2022C2"));
        run.ClosePopups();
        run.Tap("TeamOfTheYear");
        run.Tap("Free2");
        Assert.True(run.Shows("Gem1"));
        Assert.Equal(2, run.Club.YearFreeTaken);
    }
}
