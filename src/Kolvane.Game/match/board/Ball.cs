namespace Kolvane.Game.Match.Board;

public enum BallStatus
{
    Loose = 1,
    Held,
    Shot,
    Passed,
}

/// <summary>The 2D field's ball: its flight, and the two checks that set it going again when it has stuck.</summary>
public sealed class Ball(GManager board) : Component<Marker>
{
    private const float AimOvershoot = 0.1f;

    /// <summary>Stretches of local x near the two ends, and how far a pass that sticks in each is pushed along x.</summary>
    private static readonly (float From, float To, float Push)[] Nudges =
    [
        (2, 3.3f, 0.5f),
        (-3.2f, -2.8f, -0.5f),
        (-2.8f, -2.3f, 0.8f),
    ];

    private float lastpost;
    private float Mlastpost;

    public BallStatus status { get; set; } = BallStatus.Loose;
    public Vector2 target { get; set; }
    public float speed { get; set; }

    /// <summary>The direction along x in which a shot flies a little beyond its target; 0 for a pass.</summary>
    public float Svalu { get; set; }

    public bool InFlight => status is BallStatus.Shot or BallStatus.Passed;

    protected override void OnEnable()
    {
        Every(0.4f, Rep, first: 0.5f);
        Every(3, Major, first: 3);
    }

    protected override void FixedUpdate()
    {
        if (InFlight)
            Node.MoveTowards(target + new Vector2(AimOvershoot * Svalu, 0), speed);
    }

    /// <summary>Nudges a pass that has stuck near either end.</summary>
    private void Rep()
    {
        if (board.stopGame)
            return;
        var x = Field.Local(Node.Position).X;
        if (x == lastpost && status == BallStatus.Passed)
        {
            foreach (var (from, to, push) in Nudges)
                if (from < x && x < to)
                {
                    target += new Vector2(push, 0);
                    return;
                }
            if (board.BallOwnerPlayer is not null)
                status = BallStatus.Held;
        }
        lastpost = x;
    }

    /// <summary>Sends any ball that has stuck back towards the middle.</summary>
    private void Major()
    {
        if (board.stopGame)
            return;
        var local = Field.Local(Node.Position);
        if (local.X != Mlastpost)
        {
            Mlastpost = local.X;
            return;
        }
        status = BallStatus.Passed;
        if (local.X != 0)
            target += new Vector2(-2.5f * MathF.Sign(local.X), local.Y > 0.4f ? -0.5f : 0.5f);
    }
}
