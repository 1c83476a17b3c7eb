using Kolvane.Game.Match.Ball;

namespace Kolvane.Game.Match.Controller;

// Restarts after the ball has left the pitch. They keep the chance running.
public sealed partial class manager
{
    /// <summary>How far from the ball a thrower, and then his receiver, may stand.</summary>
    public const float ThrowInReach = 2;

    /// <summary>A throw-in is waiting to be taken, and only the thrower may touch the ball.</summary>
    public bool stopstate { get; set; }

    public void goalkick(int team)
    {
        FreeBall();
        foreach (var footballer in playerslist)
            if (footballer.team == team && footballer.IsKeeper)
                ball.JumpTo(footballer.Position);
    }

    public void outball(Vector3 pos, int team)
    {
        FreeBall();
        CallOffThrowIn();
        stopstate = true;
        ball.JumpTo(pos);
        // A keeper never runs for the ball, so he would never take the throw.
        if (Nearest(team, pos, ThrowInReach, static footballer => !footballer.IsKeeper) is { } taker)
            (taker.thrower, taker.freeze) = (true, false);
    }

    /// <summary>Leaves the ball lying where it is, with nobody on it.</summary>
    internal void FreeBall()
    {
        ClearPossession();
        ball.Enabled = false;
    }

    private void ClearPossession()
    {
        clearcontrolled();
        ball.Body.Stop();
        (shoottarget, ballstate, ballhaver, ballfree) = (Vector3.Zero, BallState.InPlay, null, true);
        foreach (var footballer in playerslist)
            footballer.Haveball = false;
    }

    private void CallOffThrowIn()
    {
        stopstate = false;
        foreach (var footballer in playerslist)
            footballer.thrower = false;
    }
}
