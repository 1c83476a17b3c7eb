using Kolvane.Game.Match.Footballer;

namespace Kolvane.Game.Match.Drills;

// The rules by which an attempt succeeds or fails, checked on repeating timers.
public sealed partial class DailyTrainManager
{
    private const float CheckInterval = 0.3f;
    private const float FaultInterval = 2;
    private const float RetryDelay = 0.5f;
    private const float SuccessDelay = 1;

    /// <summary>A little longer than a goal takes to be counted.</summary>
    private const float ShotVerdictDelay = 1.2f;

    private static readonly Vector3 SecondPassCamera = new(0.25f, 0, 0.2f);

    /// <summary>The running drill's own check, its look for a fault, and the seconds until the first such look.</summary>
    private (Action Check, Action? FindFault, float FirstLook) Rules =>
        TrainNum switch
        {
            1 => (CheckingTrain1, null, 0),
            2 => (CheckingTrain2, CheckingTrain22, 5),
            3 => (CheckingTrain3, CheckingTrain33, FaultInterval),
            _ => (CheckingTrain4, CheckingTrain44, FaultInterval),
        };

    private static bool BallInFlight => Match.ball.Enabled;

    /// <summary>The ball lies loose, or the keeper has it.</summary>
    private static bool BallIsDead => !BallInFlight && Match.ballhaver is not { team: 1 };

    /// <summary>The ball lies in a goal mouth that has no keeper, where none of the drill's footballers may go.</summary>
    private static bool BallIsStuck =>
        !BallInFlight && Match.ballhaver is null && player.InGoalMouth(Match.ball.Position);

    private void StartChecks()
    {
        var (check, findFault, firstLook) = Rules;
        Every(CheckInterval, check, first: CheckInterval);
        if (findFault is not null)
            Every(FaultInterval, findFault, firstLook);
    }

    private void CheckingTrain1()
    {
        if (!InTrainingTask && Drill.Errortrain.Any(cone => cone.enter))
        {
            Drill.ClearTriggers();
            Retry("به موانع برخورد کردید. دوباره انجام دهید");
        }
        CountTargets();
    }

    private void CheckingTrain2()
    {
        foreach (var (i, target) in Drill.Endtrain.Index())
            if (Drill.TrainPlayers[i + 1].Haveball)
                (target.enter, Match.trainCamDif) = (true, SecondPassCamera);
        CountTargets();
    }

    private void CheckingTrain22()
    {
        if (BallIsDead)
            Retry("پاس نامناسب ، از اول انجام دهید");
    }

    private void CheckingTrain3()
    {
        Drill.TrainPlayers[0].freeze = BallInFlight;
        CountTargets();
    }

    private void CheckingTrain33()
    {
        if (BallIsDead)
            After(ShotVerdictDelay, JudgeShot);
    }

    private void JudgeShot()
    {
        if (!BallInFlight && !Drill.Endtrain[0].enter)
            Retry("شوت نامناسب ، از اول انجام دهید");
    }

    private void CheckingTrain4() => CheckingTrain3();

    private void CheckingTrain44()
    {
        if (Match.ballhaver is { team: 2 })
            Retry("حریف توپ رو گرفت ، از اول");
        else if (BallIsStuck)
            After(ShotVerdictDelay, JudgeStuckBall);
    }

    private void JudgeStuckBall()
    {
        if (BallIsStuck)
            JudgeShot();
    }

    private void CountTargets()
    {
        foreach (var target in Drill.Endtrain)
            target.ShowState();
        overlay?.ShowProgress();
        if (!Drill.Endtrain.All(target => target.enter))
            return;
        CancelTimers();
        After(SuccessDelay, END);
    }

    // What is reached between the fault and the restart belongs to the spoilt attempt.
    private void Retry(string reason)
    {
        Toast.Bad(reason);
        After(RetryDelay, StartAttempt);
    }
}
