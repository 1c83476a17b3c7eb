/*
 * Plays trainings and daily drills through the game's own buttons and checks the client's task
 * step against the club that the server keeps. A test sets up the club with Arrange or the
 * client's task step directly, taps controls by name, and then reads the outcome from the screen,
 * the club, the sent commands or the device's notifications. TrainStriker and PickStriker hold the
 * taps that start a training in the third slot.
 */
using Kolvane.Game.Squad.Player;
using Kolvane.Game.Squad.Training;
using Kolvane.Game.Tutorial;
using Kolvane.Testing;

namespace Kolvane.Game.Tests.Squad.Training;

public sealed class TrainingTests : IDisposable
{
    private const int Striker = 14;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the club or the
    /// clock of another.
    /// </summary>
    private readonly GameRun run = GameRun.AtHome();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_training_runs_through_the_clock_and_adds_a_step_of_power()
    {
        // Only the client's step is set here. Starting the training has to move it from 6 to 7,
        // and collecting the trained card below from -11 to -12.
        TaskManager.instace.taskstep = 6;
        TrainStriker();
        // The slots count from 0 and the buttons from 1, so Training[2] belongs to ChooseCard3,
        // FastFinish3 and Finish3.
        Assert.Equal((Striker, 7), (run.Club.Training[2]?.Footballer, TaskManager.instace.taskstep));
        Assert.True(run.Shows("FastFinish3") && !run.Shows("Finish3"));

        run.Restart(closedFor: TimeSpan.FromMinutes(3));
        run.ClosePopups();
        TaskManager.instace.taskstep = -11;
        run.Tap("Training");
        run.Tap("Finish3");
        run.Wait(2);

        Assert.Equal((1, -12), (run.Club.Team.Owned(Striker).Plus, TaskManager.instace.taskstep));
        Assert.True(run.Shows("ChooseCard3"));
    }

    [Fact]
    public void Finishing_early_costs_the_diamonds_on_the_button()
    {
        // The training has 3 h 30 min left, which is 210 * 60 = 12,600 seconds. The button asks 4
        // diamonds for that, one more than the club has.
        run.Arrange(club => (club.Training[2], club.Diamonds) = (new(Striker, run.Server.Now + (3 * 60 + 30) * 60), 3));
        run.Tap("Training");
        Assert.Equal(4, run.Find<Game.Ui.Kit.PriceButton>("FastFinish3").Price.Value);
        Assert.True(run.Sees("3h 29m"));
        run.Tap("FastFinish3");
        Assert.True(run.Sees("موجودی الماس شما کافی نیست"));
        // The client turns the press down by itself, so no command may reach the server.
        Assert.Empty(run.Network.Sent("trainppf"));
        run.Tap("OK");

        run.Arrange(club => club.Diamonds = 4);
        run.Tap("FastFinish3");
        run.Tap("Finish3");
        Assert.Equal((0, 1), (run.Club.Diamonds, run.Club.Team.Owned(Striker).Plus));
    }

    [Fact]
    public void A_refused_training_schedules_no_reminder_and_moves_no_task()
    {
        TaskManager.instace.taskstep = 6;
        run.Network.RefuseNext("trainpp");
        TrainStriker();

        Assert.Equal(6, TaskManager.instace.taskstep);
        // Looking 13 hours ahead would find the reminder of a training that had begun. The same
        // look after the second, accepted try proves that this one could have found it.
        Assert.Null(run.Device.Notifications.TakeDue(run.Server.Clock.GetLocalNow().AddHours(13).DateTime));
        run.Tap("ChooseCard3");
        PickStriker();
        Assert.NotNull(run.Device.Notifications.TakeDue(run.Server.Clock.GetLocalNow().AddHours(13).DateTime));
    }

    [Fact]
    public void The_drills_open_one_after_another_and_pay_once_a_day()
    {
        run.Tap("Training");
        run.Tap("تمرین روزانه");
        var popup = run.Find<NewTrainingPopup>();
        // The popup's own counter drives the loop, so that Train4end ends the drill just collected
        // without its being played.
        for (popup.curtam = 1; popup.curtam <= 4; popup.curtam++)
        {
            Assert.True(run.Shows($"Drill{popup.curtam}") && !run.Shows($"Drill{popup.curtam + 1}"));
            run.Tap("TrainCollect");
            popup.Train4end();
            run.Settle();
        }

        run.Tap("TrainCollect");
        Assert.False(run.Shows("TrainCollect"));
        // The button is gone by now, so the command is posted past the client to show that the
        // server refuses a second payment too.
        Assert.NotNull(ServerRig.RefusalOf(run.Server.Post(run.Device.Id, "4tamcol")));
        Assert.Equal(12_000, run.Club.Coins);

        run.Skip(TimeSpan.FromDays(1));
        run.Tap("تمرین روزانه");
        Assert.True(run.Shows("Drill1"));
    }

    private void TrainStriker()
    {
        run.Tap("Training");
        run.Tap("ChooseCard3");
        PickStriker();
    }

    /// <summary>
    /// Single fails the test when the striker is missing from the list or stands in it twice.
    /// </summary>
    private void PickStriker() => run.Tap(run.All<PlayerItem>().Single(row => row.playerID == Striker));
}
