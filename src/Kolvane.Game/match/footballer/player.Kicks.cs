using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Squad.Formations;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Match.Footballer;

// Kicking the ball, taking it and throwing it in.
public sealed partial class player
{
    /// <summary>A longer pass is lofted.</summary>
    private const float LongestGroundPass = 0.692f;

    /// <summary>Seconds after a kick in which the kicker cannot take the ball again.</summary>
    private const float FollowThrough = 0.8f;

    /// <summary>Seconds that a forward needs between getting the ball and shooting.</summary>
    private const float FirstTouch = 0.2f;

    /// <summary>A higher shot passes an outfield footballer.</summary>
    private const float HighestBlock = 0.025f;
    private const float ThrowInWindUp = 1.2f;

    private readonly Action passTick;
    private readonly Action rearmShot;
    private readonly Action throwIn;

    /// <summary>He has just kicked.</summary>
    public bool pass { get; private set; }

    /// <summary>He is to take the throw-in.</summary>
    public bool thrower { get; set; }

    /// <summary>Kicks towards <see cref="aim"/>: a shot if that is beyond a goal line, or else a pass.</summary>
    public void ballact()
    {
        if (animact)
            return;
        if (type == PlayerType.FW)
            goshoot = false;
        if (IsKeeper)
            CancelTimer(holdCheck);
        if (ball.Enabled)
            return;

        match.target = ball.target1 = aim;
        var length = Vector3.Distance(Position, aim);
        if (Math.Abs(aim.Z) > Pitch.HalfLength)
            Shoot(length);
        else
            Pass(length);
        ball.Enabled = true;
        animator.Kick();
        if (Haveball)
            Release();
        if (ball.Enabled)
            match.OnKicked(this);
    }

    /// <summary>Tells the keepers where a shot along this line crosses the goal line.</summary>
    public void targetgoal(Vector3 start, Vector3 end)
    {
        var (point, stride, towards) = (start, (end - start) / 100, end.Z < 0 ? -1 : 1);
        for (var steps = 0; steps < 1000 && point.Z * towards < Pitch.HalfLength; steps++)
            point += stride;
        match.shoottarget = point;
    }

    private void Shoot(float length)
    {
        targetgoal(Position, aim);
        var power = controll ? shoot - Tuning.cshpenalti : shoot + Tuning.aishtz;
        (ball.Flight, ball.speed, ball.upint) = (Flight.Shot, power, length * 0.0085f);
        SoundManager.instace.PlaySound("FKick", 1);
    }

    private void Pass(float length)
    {
        if (team == 1)
        {
            if (!match.AIPLAY)
                PassControl(aim);
            match.Mode.CountPass();
        }
        if (length > LongestGroundPass)
        {
            (ball.Flight, ball.speed, ball.upint) = (Flight.Lofted, passpower * 0.012f, length * 0.025f);
            SoundManager.instace.PlaySound("kick1", 0.75f);
        }
        else
        {
            (ball.Flight, ball.speed) = (Flight.Ground, passpower * 0.015f);
            SoundManager.instace.PlaySound("kick2", 0.6f);
        }
    }

    private void Release()
    {
        (Haveball, pass, match.ballhaver, match.ballfree) = (false, true, null, true);
        After(FollowThrough, passTick);
    }

    /// <summary>Ends the follow-through of a kick.</summary>
    private void passing()
    {
        pass = false;
        CancelTimer(holdCheck);
    }

    private void TouchBall()
    {
        if (match.stopstate && !thrower)
            return;
        if (IsKeeper)
            Catch();
        else if (match.ballfree && !Haveball && !pass && !freeze)
        {
            SteadyForShot();
            if (!ball.shoot || ball.Position.Y <= HighestBlock)
                TakeBall();
        }
        if (thrower && Haveball && !HasTimer(throwIn))
        {
            destination = Position;
            After(ThrowInWindUp, throwIn);
        }
    }

    private void SteadyForShot()
    {
        if (type != PlayerType.FW)
            return;
        goshoot = false;
        After(FirstTouch, rearmShot);
    }

    /// <summary>The user goes on with the carrier, or with the defender nearest the ball.</summary>
    private void TakeBall()
    {
        Possess();
        if (team == 2)
            PassControl(ball.Position);
        else
            match.clearcontrolled();
    }

    internal void Possess()
    {
        match.Hand(this);
        (Haveball, match.ballfree, match.team, ball.Enabled) = (true, false, team, false);
        // A shot that somebody has taken is over: a keeper who still went for it would leave a loose ball alone.
        match.shoottarget = Vector3.Zero;
    }

    private void PassControl(Vector3 near)
    {
        match.clearcontrolled();
        match.setcontrolled(near);
    }

    private void Throw()
    {
        if (!thrower)
            return;
        if (
            manager.Nearest(team, ball.Position, manager.ThrowInReach, static mate => !mate.thrower) is not { } receiver
        )
            return;
        aim = receiver.Position;
        ballact();
        (thrower, match.stopstate) = (false, false);
    }
}
