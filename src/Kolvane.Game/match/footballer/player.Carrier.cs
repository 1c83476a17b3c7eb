using Kolvane.Game.Match.Controls;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Footballer;

// The footballer who holds the ball.
public sealed partial class player
{
    private const float BallAhead = 1f / 30;
    private const float ThrowInHeight = 0.08f;

    /// <summary>The computer never shoots from nearer the halfway line.</summary>
    private const float ShootingRange = 1.15f;
    private const float WidestShot = 0.13f;
    private const float ShotOvershoot = 0.15f;
    private const float Pressure = 0.1f;

    /// <summary>The length of swipe that moves the aim by one unit of the pitch.</summary>
    public const float SwipePerUnit = 600;

    private readonly Action scheduledPass;

    /// <summary>He has decided to pass in a moment.</summary>
    public bool topass { get; private set; }

    /// <summary>He is ready to shoot once he is near enough.</summary>
    public bool goshoot { get; private set; }

    private bool CarriesForUser => team == 1 && !match.AIPLAY;

    /// <summary>The point a little beyond <paramref name="end"/>, so that a shot crosses the line in the air.</summary>
    public static Vector3 AIshootend(Vector3 start, Vector3 end) => end + (end - start).Normalized * ShotOvershoot;

    /// <summary>Moves with the ball. True when he has shot, which ends his step.</summary>
    private bool CarryAndShoot()
    {
        if (CarriesForUser)
        {
            FollowJoystick();
            return false;
        }
        var goal = team == 1 ? match.goal2 : match.goal1;
        RunAt(goal);
        if (SeesShot(goal))
        {
            aim = AIshootend(Position, PickCorner());
            ballact();
            return true;
        }
        if (!topass && PassDelay() is { } delay)
        {
            topass = true;
            After(delay, scheduledPass);
        }
        return false;
    }

    private void RunAt(Vector3 goal)
    {
        // One who has run out of pitch cuts in along the goal line, where he would otherwise stand for good.
        var atGoalLine = Advance(Position) + RunLine > Pitch.HalfLength;
        var direction = atGoalLine ? (goal - Position).Normalized : AttackSign * Vector3.UnitZ;
        pointer = destination = Position + direction * RunLine;
        if (type == PlayerType.FW)
        {
            direction = (goal - Position).Normalized;
            pointer = Position + direction;
        }
        if (!IsKeeper)
            Position += direction * speed * Stride * ballhaverspeedreduce;
        else if (team == 2)
            match.clearcontrolled();
    }

    private bool SeesShot(Vector3 goal) =>
        Advance(Position) > ShootingRange
        && !ball.Enabled
        && goshoot
        && Vector3.Distance(Position, goal) < 0.7f - 0.1f * World.Random.Range(1f, 4f);

    /// <summary>A point on the goal line. The better his shot, the nearer a post.</summary>
    private Vector3 PickCorner()
    {
        var post = World.Random.Range(0, 2) == 1 ? -1 : 1;
        var narrowest = (team == 1 ? 0.06f : 0.065f) + 0.0004f * shoot;
        return new(post * World.Random.Range(narrowest, WidestShot), Pitch.BallRadius, Pitch.HalfLength * AttackSign);
    }

    /// <summary>In how many seconds he means to pass; none while he would rather run on.</summary>
    private float? PassDelay() =>
        (type, Advance(Position - startpoint)) switch
        {
            (PlayerType.MD, > 0.5f) => 0.2f,
            (PlayerType.BK, > 0.3f) => 0.3f,
            (PlayerType.GK, _) => 3,
            _ when Advance(Position) < ShootingZone && World.Physics.CheckSphere(Position, Pressure, Opponents) => 0.3f,
            _ => null,
        };

    private void PassAsPlanned()
    {
        // He may have lost the ball since, and must not kick it from afar.
        if (Haveball)
            AIpass();
        topass = false;
    }

    private void HoldBall()
    {
        if (!Haveball || pass)
            return;
        var place = Position + Forward * BallAhead + Pitch.BallRadius * Vector3.UnitY;
        ball.Position = thrower ? place + new Vector3(-Position.X / 45, ThrowInHeight, 0) : place;
    }

    private void TakeAim()
    {
        aim = Position;
        if (!Haveball || freeze || !CarriesForUser)
            return;
        if (!match.dot.IsAiming)
        {
            match.line.Active = false;
            return;
        }
        aim = AimOf(match.dot.dest);
        match.ShowLine(this);
    }

    /// <summary>Where a swipe sends the ball.</summary>
    public Vector3 AimOf(Vector2 swipe) =>
        ball.Position + Screenwise.ToPitch(swipe) / SwipePerUnit + Pitch.BallRadius * Vector3.UnitY;
}
