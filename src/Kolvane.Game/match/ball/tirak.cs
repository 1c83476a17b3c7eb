using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.Ball;

/// <summary>A post or a crossbar. It stops the ball, which goes to that goal's keeper unless somebody gets to it.</summary>
public sealed class tirak : Object3D
{
    private const float LooseSeconds = 2;

    private readonly manager match;
    private readonly int team;
    private readonly Action check;

    /// <param name="team">The side that defends this goal.</param>
    public tirak(manager match, int team, Shape bar)
    {
        (this.match, this.team, check) = (match, team, reCheck);
        Name = $"{team}tirak";
        Attach(new Collider(bar) { Senses = PitchLayers.Ball, Entered = _ => Hit() });
    }

    public void reCheck()
    {
        // A drill has no keeper of the match's line-up to hand the ball to, and restarts by its own checks.
        if (match is { ballhaver: null, ball.Enabled: false, ballstate: BallState.Tirak, Training: false })
            match.ball.JumpTo(match.Side(team)[0].Position);
    }

    private void Hit()
    {
        match.ball.Enabled = false;
        match.ballstate = BallState.Tirak;
        After(LooseSeconds, check);
    }
}
