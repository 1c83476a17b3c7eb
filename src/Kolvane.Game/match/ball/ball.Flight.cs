namespace Kolvane.Game.Match.Ball;

// A kicked ball follows a scripted path. All amounts are per fixed step.
public sealed partial class ball
{
    private const float RestingSpeed = 2;

    /// <summary>A flight is aimed this much past its target, and ends this near to that point.</summary>
    private const float Reach = 0.01f;
    private const float LandedHeight = 0.006f;
    private const float Sink = 0.0005f;

    /// <summary>Within this of its target a ground pass only rolls out.</summary>
    private const float RollOut = 0.05f;

    public Flight Flight { get; set; }
    public bool shoot => Flight == Flight.Shot;
    public bool air => Flight == Flight.Lofted;
    public bool ground => Flight == Flight.Ground;

    /// <summary>Where the flight ends.</summary>
    public Vector3 target1 { get; set; }
    public Vector3 startpos { get; private set; }

    /// <summary>The length of the flight as it was kicked.</summary>
    public float distance { get; private set; }
    public float speed { get; set; } = RestingSpeed;

    /// <summary>How high the kick sends the ball. Every bounce halves it.</summary>
    public float upint { get; set; }

    /// <summary>The height of a shot, or the climb of a lofted pass.</summary>
    public float up { get; private set; }

    /// <summary>One more than the bounces of a lofted pass.</summary>
    public int step { get; private set; } = 1;

    /// <summary>Set for the first second of a chance, in which no kick moves the ball.</summary>
    public bool sleep { get; set; }

    /// <summary>Forgets the last flight.</summary>
    public void resset() => (Flight, step, distance, speed, up, upint) = (Flight.None, 1, 0, RestingSpeed, 0, 0);

    protected override void OnEnable()
    {
        if (sleep)
        {
            Enabled = false;
            return;
        }
        (startpos, up, distance) = (Position, 0, Vector3.Distance(Position, target1));
        target1 += Reach * (target1 - startpos).Normalized;
    }

    protected override void FixedUpdate()
    {
        if (sleep)
            return;
        if (shoot)
            FlyAsShot();
        else if (ground)
            Roll();
        else if (air)
            FlyLofted();
        if (Vector3.Distance(Position, target1) < Reach)
            Settle();
    }

    private void FlyAsShot()
    {
        var fromMiddle = Vector3.Distance(Position, (startpos + target1) / 2);
        up = 25 * upint * (1 - 2 * fromMiddle / Math.Max(distance, Reach));
        Position = OnGrass(Position) + up * Vector3.UnitY + speed / 10000 * (target1 - startpos).Normalized;
        if (Position.Y < Pitch.BallRadius)
            Bounce();
    }

    private void Roll()
    {
        var left = target1 - Position;
        var move = left.Length() < RollOut ? left / 20 : 0.0015f * left.Normalized + left / 70;
        Position = OnGrass(Position) + speed * move;
    }

    private void FlyLofted()
    {
        var left = target1 - Position;
        Position += speed * (left / 50 + 0.001f * left.Normalized) + up * Vector3.UnitY;
        up -= 0.03f * upint * speed;
        if (Position.Y >= Pitch.BallRadius)
            return;
        step++;
        Bounce();
    }

    private void Bounce() => up = upint /= 2;

    private void Settle()
    {
        if (Position.Y < LandedHeight)
            (step, Enabled) = (1, false);
        else
            Position -= Sink * Vector3.UnitY;
    }
}

public enum Flight
{
    None,
    Shot,
    Lofted,
    Ground,
}
