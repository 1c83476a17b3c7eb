/*
 * Covers the income of buildings, from the bare formula to collecting it in the city. The theory
 * calls BUManager.Earning directly; the other tests tap the coins over the ticket office and
 * compare what was sent, what the club holds and where the task chain stands. Both go through
 * Collect, which waits for the coins to appear before it taps them.
 */
using Kolvane.Game.Core.State;
using Kolvane.Game.Home.Buildings;
using Kolvane.Game.Tutorial;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Home.Buildings;

public sealed class IncomeTests
{
    [Theory]
    [InlineData(1800, 201, 9000, 100, false)]
    [InlineData(1800, 203, 9000, 102, true)]
    [InlineData(7200, 1000, 500, 500, true)]
    [InlineData(-3600, 1000, 500, -1000, false)]
    public void Income_rounds_halves_to_even_and_stops_at_the_capacity(
        int seconds,
        int hourly,
        int capacity,
        int coins,
        bool worthwhile
    ) => Assert.Equal((coins, worthwhile), BUManager.Earning(seconds, hourly, capacity));

    [Fact]
    public void A_new_ticket_office_pays_its_head_start_up_to_its_capacity_after_the_game_was_closed()
    {
        using var run = GameRun.AtHome(club => club.TaskStep = 10);
        run.Tap("Build-tick");
        run.Tap("Upgrade");
        Assert.Equal((9200, 11), (run.Club.Coins, TaskManager.instace.taskstep));

        run.Restart(closedFor: TimeSpan.FromHours(1));
        run.ClosePopups();
        // Puts the chain at the step that a collection completes, so that the move to 13 below can
        // only come from collecting.
        TaskManager.instace.taskstep = 12;
        Collect(run);

        var shown = int.Parse(run.Network.Sent("collll").Single()["col"] ?? "");
        Assert.Equal(1300, shown);
        Assert.Equal((9200 + shown, 13), (Currency.Coins.Balance, TaskManager.instace.taskstep));
        // As long as Collect would wait for the coins, so their absence afterwards is no matter of
        // timing.
        run.Wait(11);
        Assert.False(run.Shows("Collect-tick") || run.Shows("Collect-cafe") || run.Shows("Build-tick"));
    }

    [Fact]
    public void A_refused_collection_keeps_the_income_and_only_paid_ones_count_for_the_task()
    {
        using var run = GameRun.AtHome(club => (club.Buildings.Levels["tick"], club.TaskStep) = (1, 24));
        run.Network.RefuseNext("collll");
        Collect(run);
        Assert.Equal(10_000, run.Club.Coins);

        Collect(run);
        Assert.Equal(11_300, run.Club.Coins);
        // The first paid collection is done, and three more follow. Had the refused one counted,
        // the step would already be 25 at the check in the last round. The ten minutes skipped let
        // new income gather.
        for (var collected = 1; collected < 4; collected++)
        {
            Assert.Equal(24, TaskManager.instace.taskstep);
            run.Skip(TimeSpan.FromMinutes(10));
            Collect(run);
        }
        Assert.Equal(25, TaskManager.instace.taskstep);
    }

    private static void Collect(GameRun run)
    {
        run.WaitUntil(() => run.Shows("Collect-tick"), seconds: 11);
        run.Tap("Collect-tick");
    }
}
