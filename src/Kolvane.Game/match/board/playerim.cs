namespace Kolvane.Game.Match.Board;

/// <summary>How a figure of the 2D field moves its limbs.</summary>
public sealed class Gait
{
    /// <summary>1 while he runs and 0 while he stands.</summary>
    public float Speed { get; set; }

    /// <summary>1 while he puts a foot to the ball.</summary>
    public float Blend { get; set; }
}

/// <summary>A footballer of the 2D field, seen from above. Unturned, he looks down the screen.</summary>
public sealed class playerim : Piece
{
    private const float StridesPerSecond = 2.6f;
    private const float Stride = 7;
    private const float DazeDegreesPerSecond = 300;
    private const float Rim = 0.8f;

    private readonly Element figure;
    private readonly Box saghL;
    private readonly Box saghR;
    private readonly Box bazoL;
    private readonly Box bazoR;
    private readonly Box dastL;
    private readonly Box dastR;

    /// <summary>Degrees clockwise.</summary>
    private float heading;
    private float phase;
    private float pace;
    private float touch;

    public playerim(Appearance looks, SKColor shirt, SKColor hands)
    {
        var badan = Limb(shirt, 0, 20, 14);
        var Sar = Limb(looks.Skin, 0, 9.5f, 10.5f);
        Sar.Add(
            new Box
            {
                Fill = looks.Hair,
                Width = 8.4f,
                Height = 7,
                Corners = Corners.Pill,
                Offset = new(0, -1.4f),
            }
        );
        Sar.Offset = new(0, 2.2f);
        (saghL, saghR) = (Limb(Theme.White, 3.4f, 5.5f, 9), Limb(Theme.White, -3.4f, 5.5f, 9));
        (dastL, dastR) = (Limb(hands, 9.4f, 5.5f, 6), Limb(hands, -9.4f, 5.5f, 6));
        (bazoL, bazoR) = (Limb(shirt, 8.6f, 6.5f, 8), Limb(shirt, -8.6f, 6.5f, 8));

        Add(
            new Box
            {
                Fill = Theme.Ink.WithOpacity(0.22f),
                Both = 20,
                Corners = Corners.Pill,
                Offset = new(2, 2.5f),
            }
        );
        figure = Add(new Element { Children = [saghL, saghR, dastL, dastR, bazoL, bazoR, badan, Sar] });
        freeez = Add(new Image(Picture.Load("board/daze"), 26) { Active = false, Floats = true });
    }

    public Gait Gait { get; } = new();

    /// <summary>The stars that circle his head while he is frozen.</summary>
    public Element freeez { get; }

    /// <summary>The unit vector along which he looks.</summary>
    public Vector2 Facing =>
        Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(heading)));

    /// <summary>Turns the given share of the way to look at a point.</summary>
    public void TurnTowards(Vector2 point, float share)
    {
        var way = DistanceTo(point) < 1e-5f ? Vector2.Zero : point - Position;
        heading = Turn(heading, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90, share);
    }

    protected override void Update()
    {
        base.Update();
        figure.Rotation = Turn(figure.Rotation, heading, CatchUp);
        freeez.Rotation = Turn(freeez.Rotation, freeez.Rotation + DazeDegreesPerSecond * DeltaTime, 1);
        pace = float.Lerp(pace, Gait.Speed, CatchUp);
        touch = float.Lerp(touch, Gait.Blend, CatchUp);
        phase = (phase + pace * StridesPerSecond * DeltaTime) % 1;

        var swing = pace * Stride * MathF.Sin(MathF.Tau * phase);
        Swing(saghL, bazoL, dastL, swing);
        Swing(saghR, bazoR, dastR, float.Lerp(-swing, 1.4f * Stride, touch));
    }

    /// <summary>Puts a leg forward, and the arm of the same side back.</summary>
    private static void Swing(Element leg, Element arm, Element hand, float forward)
    {
        leg.Offset = leg.Offset with { Y = 2 + forward };
        arm.Offset = arm.Offset with { Y = -0.3f * forward };
        hand.Offset = hand.Offset with { Y = 3 - 0.9f * forward };
    }

    private static float Turn(float from, float to, float share) =>
        MathF.IEEERemainder(from + share * MathF.IEEERemainder(to - from, 360), 360);

    /// <summary>
    /// A limb with a dark rim. The rim is the ground under its colour rather than a stroke: on the search page's small
    /// field a stroke would be thinner than a pixel, and a software driver draws each turned one as a hairline, which
    /// held tens of MB for as long as the page was shown.
    /// </summary>
    private static Box Limb(SKColor colour, float toHisLeft, float width, float length) =>
        new()
        {
            Fill = colour.Mix(Theme.Ink, 0.55f),
            Corners = Corners.Pill,
            Width = width,
            Height = length,
            Offset = new(toHisLeft, 0),
            Children =
            [
                new Box
                {
                    Fill = colour,
                    Corners = Corners.Pill,
                    Width = width - 2 * Rim,
                    Height = length - 2 * Rim,
                },
            ],
        };
}
