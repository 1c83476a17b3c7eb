using Kolvane.Game.Match.Controls;

namespace Kolvane.Game.Match.Footballer;

// The fixed step, and the ways in which a footballer moves.
public sealed partial class player
{
    /// <summary>The way covered in one step at speed 1.</summary>
    private const float Stride = 0.002f;

    /// <summary>Nearer than this to his destination, he has arrived.</summary>
    private const float Arrived = 0.01f;
    private const float PointerAhead = 0.08f;

    /// <summary>How far ahead lies the destination of one who runs with the ball or by the stick.</summary>
    private const float RunLine = 1f / 6;
    private const float AmblingSpeed = 0.5f;

    private const float ShootingZone = 1.4f;
    private const float GoalMouthDepth = 1.73f;
    private const float GoalMouthHalfWidth = 0.3f;

    /// <summary>The steered footballer takes a free ball within this, without having to touch it.</summary>
    private const float SteeredReach = 0.03f;

    /// <summary>A keeper's speed changes at once; this follows it smoothly, for his animation.</summary>
    public float gkanimspeed { get; private set; }

    private bool moving
    {
        get => animator.move;
        set => animator.move = value;
    }

    private bool HasArrived => Vector3.DistanceSquared(Position, destination) <= Arrived * Arrived;

    /// <summary>Turns towards a point, staying upright.</summary>
    public void Face(Vector3 point)
    {
        pointer = point;
        TurnTo(point);
    }

    protected override void FixedUpdate()
    {
        TimeAction();
        goshoot |= Advance(Position) > ShootingZone;
        if (coveredby?.tocover != this)
            coveredby = null;
        if (match.startpass && Haveball)
        {
            AIpass();
            return;
        }
        Animate();
        if (Haveball)
            ball.Enabled = false;
        controll &= match.controlled == this;
        EaseSpeed();
        if (Haveball)
            match.zoomout += (speed * 3.5f - match.zoomout) * 0.02f;
        if (animact && !Haveball)
            Lunge();
        TurnWithRun();

        if (!Haveball || freeze || thrower)
            RunForFreeBall();
        else if (CarryAndShoot())
            return;
        TakeBallInReach();
        HoldBall();
        TakeAim();
        if (IsKeeper)
            KeepGoal();
        Mark();
        if (!thrower)
            gotoplace(false);
    }

    private static Vector3 OnGround(Vector3 point) => point with { Y = 0 };

    /// <summary>Only a keeper goes in there.</summary>
    internal static bool InGoalMouth(Vector3 point) =>
        Math.Abs(point.Z) > GoalMouthDepth && Math.Abs(point.X) < GoalMouthHalfWidth;

    private void EaseSpeed()
    {
        var wanted =
            !moving ? 0
            : HasArrived ? AmblingSpeed
            : maxspeed;
        if (IsKeeper)
            (speed, gkanimspeed) = (wanted, float.Lerp(gkanimspeed, wanted, 0.04f));
        else if (InGoalMouth(destination) || Math.Abs(destination.Z) > Pitch.HalfLength)
            speed = 0;
        else
            speed = float.Lerp(speed, wanted, moving ? 0.04f : 0.05f);
    }

    private void TurnWithRun()
    {
        moving = !HasArrived && !freeze && !pass;
        if (freeze || pass)
            return;
        if (thrower && !moving)
            TurnTo(ball.Position);
        else
            TurnTo(IsKeeper ? Vector3.Zero : pointer);
    }

    private void TurnTo(Vector3 point) => LookAt(point with { Y = Position.Y });

    private void RunForFreeBall()
    {
        if (!match.ballfree || IsKeeper || pass || freeze)
            return;
        if (controll)
            SteerToFreeBall();
        else if (AwaitsControl())
            Walk();
        else if (match.stopstate ? thrower : this == match.chaser1 || this == match.chaser2)
            Chase();
        else
            gotoplace(true);
    }

    /// <summary>A likely receiver of the user's pass keeps his line until one of them is handed to the user.</summary>
    private bool AwaitsControl() =>
        team == 1
        && match is { AIPLAY: false, controlled: null, team: 1, stopstate: false, target: { } target }
        && Vector3.Distance(Position, target) is > Arrived and < 0.4f;

    private void SteerToFreeBall()
    {
        if (match.stopstate)
            return;
        // Farther than a short run from the ball he still follows the keys: nobody else of his side goes for a ball
        // that his chase leaves to him, and the keeper leaves it alone outside the goal mouth.
        if (BallDistance > 0.07f)
            FollowJoystick();
        else
            Chase();
        TackleInReach();
    }

    private void Chase()
    {
        destination = OnGround(ball.Position);
        Walk();
    }

    private void Walk()
    {
        var direction = (destination - Position).Normalized;
        Position += direction * speed * Stride;
        pointer = Position + direction * PointerAhead;
    }

    private void FollowJoystick()
    {
        var stick = Screenwise.ToPitch(match.joystick.Stick);
        pointer = destination = Position + stick * RunLine;
        var effort = (stick.Length() + 0.3f) / 1.3f - Tuning.cspenalti;
        Position += stick.Normalized * speed * effort * Stride;
    }

    private void TakeBallInReach()
    {
        if (!match.ballfree || Haveball || pass)
            return;
        if (controll && !IsKeeper && OnGround(ball.Position - Position).Length() <= SteeredReach)
            TakeBall();
        // A ball that came to rest on him while he could not take it raises no second contact.
        else if (!ball.Enabled && !freeze && collider.IsTouching(ball.Collider))
            TouchBall();
    }
}
