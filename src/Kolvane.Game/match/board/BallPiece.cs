/*
 * Turns the ball's movement into rolling and a fading streak. Update compares Offset before and
 * after the base class's update, then turns the picture and drags tail by the difference. Draw
 * paints the streak from that tail.
 */
namespace Kolvane.Game.Match.Board;

/// <summary>The picture of the 2D field's ball: it rolls, and draws a streak behind it when it flies.</summary>
internal sealed class BallPiece : Piece
{
    private const float Diameter = 13;
    private const float DegreesPerUnit = 7;
    private const float TailCatchUpRate = 5;
    private const int TailSteps = 4;

    private readonly Image leather;

    /// <summary>The far end of the streak, from the ball.</summary>
    private Vector2 tail;

    public BallPiece() => leather = Add(new Image(Picture.Load("icons/ball"), Diameter));

    protected override void Update()
    {
        var before = Offset;
        base.Update();
        var moved = Offset - before;
        Alpha = Position.X < Field.Size.X ? 1 : 0;
        leather.Rotation = (leather.Rotation + MathF.CopySign(moved.Length(), moved.X) * DegreesPerUnit) % 360;
        var flies = GetComponent<Ball>() is { InFlight: true } && moved.Length() < Leap;
        // Taking the move off tail leaves its far end in place while the ball goes on. The
        // exponential then shortens it at a pace that doesn't depend on the frame rate.
        Restyle(ref tail, (flies ? tail - moved : tail) * MathF.Exp(-TailCatchUpRate * DeltaTime));
    }

    protected override void Draw(Painter painter)
    {
        var centre = Size / 2;
        for (var step = 1f; step <= TailSteps; step++)
        {
            // Widths fall from 9.1 to about 2.3, and the strokes overlap near the ball.
            var streak = new Stroke(Theme.White.WithOpacity(0.28f), Diameter * 0.7f * (1 - (step - 1) / TailSteps));
            painter.Line(centre, centre + tail * step / TailSteps, streak);
        }
        painter.Circle(centre + new Vector2(1.5f, 2), Diameter * 0.42f, Theme.Ink.WithOpacity(0.3f));
    }
}
