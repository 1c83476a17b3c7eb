/*
 * Shoots the training slots, a finished training and the daily drill before and after it is done,
 * setting the club up between taps.
 */
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class TrainingTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        var (now, today) = run.Server.Transact(world => (world.Now, world.Calendar.Today));
        // Times are relative to the server's clock: one training ends 10,805 later, the other is
        // due at once for the tap on Finish3.
        run.Arrange(club => (club.Training[1], club.Training[2]) = (new(10, now + 10_805), new(13, now)));
        run.Tap("Training");
        studio.Shoot("slots");
        run.Tap("Finish3");
        studio.Shoot("count-up");

        run.Arrange(club => club.DrillDoneOn[0] = today);
        run.Tap("تمرین روزانه");
        studio.Shoot("daily");
        run.Arrange(club => Array.Fill(club.DrillDoneOn, today));
        run.Tap("تمرین روزانه");
        run.Tap("TrainCollect");
        studio.Shoot("daily-done");
    }
}
