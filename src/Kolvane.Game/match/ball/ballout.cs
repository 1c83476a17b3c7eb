using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Match.Footballer;

namespace Kolvane.Game.Match.Ball;

/// <summary>A zone beyond a line of the pitch, which restarts play when the ball enters it.</summary>
public sealed class ballout : Object3D
{
    private const float GoalKickDelay = 1;
    private const float ThrowInDelay = 0.5f;

    private readonly manager match;
    private readonly Action restart;
    private Vector3 exit;

    public ballout(manager match, Shape zone)
    {
        this.match = match;
        restart = Restart;
        Attach(new Collider(zone) { Senses = PitchLayers.Ball | PitchLayers.Footballers, Entered = Enter });
    }

    public bool goalkick { get; init; }
    public bool outball { get; init; }

    /// <summary>The side whose keeper takes the goal kick.</summary>
    public int team { get; init; }

    private void Enter(Collider other)
    {
        if (DailyTrainManager.Running is { } drill)
            drill.Reset_Train();
        // A ball played on after it hit the woodwork is restarted too: nobody could fetch it from behind a goal line.
        else if (other.Node is ball && match.ballstate != BallState.Goal && !HasTimer(restart))
        {
            exit = ball.OnGrass(other.Node.Position);
            After(goalkick ? GoalKickDelay : ThrowInDelay, restart);
        }
    }

    private void Restart()
    {
        if (goalkick)
            match.goalkick(team);
        else if (outball)
            match.outball(exit, player.otherteam(match.team));
    }
}
