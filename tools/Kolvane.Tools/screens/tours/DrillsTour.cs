/*
 * Plays the four drills in order within one run, each shot twice. A trainee first reaches a single
 * target for the second picture, then wins the rest, so that the drill ends and the next can start
 * from a clear home screen.
 */
using Kolvane.Game.Match.Drills;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>Each drill as it starts, and with its first target reached.</summary>
internal sealed class DrillsTour : ITour
{
    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        // The index counts from 0 and drills from 1, so "slalom" is drill 1 and "attack" drill 4.
        foreach (var (i, name) in ((string[])["slalom", "passes", "shot", "attack"]).Index())
        {
            var trainee = new Trainee(run, i + 1);
            studio.Shoot(name);
            trainee.Win(targets: 1);
            run.Wait(0.4f);
            studio.Shoot($"{name}-reached");
            trainee.Win();
            run.WaitUntil(() => !DailyTrainManager.instance.inTrain);
            run.Wait(4);
            run.ClosePopups();
        }
    }
}
