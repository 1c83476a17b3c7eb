using System.Numerics;
using Kolvane.Game.Match;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;

namespace Kolvane.Testing.Match;

/// <summary>Does a drill with nothing but key and mouse events: well, or in the way that spoils an attempt.</summary>
public sealed class Trainee
{
    private const float ReactionSeconds = 0.2f;

    private readonly GameRun run;
    private readonly manager match = manager.instance;
    private readonly DailyTrainManager drills = DailyTrainManager.instance;

    /// <summary>Starts the drill and waits until its footballers may move.</summary>
    public Trainee(GameRun run, int drill)
        : this(run, () => DailyTrainManager.instance.StartTrain(drill)) { }

    public Trainee(GameRun run, Action start)
    {
        (this.run, Hands) = (run, new ScriptedPlayer(run, match));
        start();
        Drill = drills.Drill;
        run.Wait(1.4f);
    }

    public ScriptedPlayer Hands { get; }
    public Drill Drill { get; }

    private Traintrigger? NextTarget => drills.inTrain ? Drill.Endtrain.FirstOrDefault(target => !target.enter) : null;

    /// <summary>Plays until so many targets are reached, or all of them, or the time is up.</summary>
    public void Win(int targets = int.MaxValue)
    {
        while (NextTarget is { } target && Drill.Endtrain.Count(one => one.enter) < targets)
        {
            if (match.ballhaver is { team: 1 } carrier)
                MakeFor(target.Position, carrier.Position);
            else
                Hands.RunTo(Vector3.Zero);
            run.Wait(ReactionSeconds);
        }
        Hands.RunTo(Vector3.Zero);
    }

    /// <summary>Runs into a cone, kicks to nobody, or gives an opponent the ball.</summary>
    public void Blunder()
    {
        var from = match.ball.Position;
        if (Drill.Errortrain is [var cone, ..])
            Hands.RunTo(cone.Position - from);
        else if (Drill.Plan is { Steers: true, Opponents: [var defender, ..] })
            Hands.KickTo(defender.Place);
        else
            Hands.KickTo(from + 0.4f * Vector3.UnitX);
    }

    private void MakeFor(Vector3 target, Vector3 from)
    {
        var plan = Drill.Plan;
        if (!plan.Kicks || (plan.Steers && from.Z > -1.1f))
            Hands.RunTo(target - from);
        else if (plan.EndsInGoal)
            Hands.KickTo(new Vector3(from.X > 0.08f ? 0.11f : -0.11f, 0, -Pitch.HalfLength - 0.06f));
        else
            Hands.KickTo(target);
    }
}
