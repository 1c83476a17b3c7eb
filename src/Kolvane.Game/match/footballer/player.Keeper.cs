using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Match.Footballer;

// The goalkeeper, who leaves his line only for a loose ball in his goal mouth.
public sealed partial class player
{
    private const float HoldCheckSeconds = 5;

    /// <summary>How far he shifts along his line towards the ball.</summary>
    private const float WidestShift = 0.05f;
    private const float OnTheSpot = 0.001f;

    private readonly Action holdCheck;

    /// <summary>Lets a keeper who still holds the ball try his pass again.</summary>
    public void GKballcheck()
    {
        if (Haveball)
            topass = false;
        else
            CancelTimer(holdCheck);
    }

    private void KeepGoal()
    {
        destination = KeepingPlace();
        moving = Vector3.Distance(Position, destination) > OnTheSpot;
        if (moving)
            Walk();
        else
            pointer = Vector3.Zero;
    }

    private Vector3 KeepingPlace()
    {
        if (match.ballfree && Advance(match.shoottarget) < 0)
            return startpoint with { X = match.shoottarget.X };
        if (match.ballfree && !Haveball && Advance(ball.Position) < 0 && InGoalMouth(ball.Position))
            return ball.Position with { Y = startpoint.Y };
        return startpoint + Math.Clamp((ball.Position.X - Position.X) / 4, -WidestShift, WidestShift) * Vector3.UnitX;
    }

    private void Catch()
    {
        WatchHold();
        if (team == 1)
            match.Mode.CountCatch();
        else
            SoundManager.instace.PlaySound("AlmostGoal", 0.35f);
        Possess();
        animator.Catch();
        match.clearcontrolled();
        (destination, match.shoottarget) = (startpoint, Vector3.Zero);
    }

    private void WatchHold() => Every(HoldCheckSeconds, holdCheck, first: HoldCheckSeconds);
}
