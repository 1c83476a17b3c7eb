/*
 * Draws a football pitch in perspective and tells callers where a point of the field falls in the
 * same box, so that cards and tokens agree with the chalk. Draw lays the turf and then the
 * markings, both given as shares of the field with depth 0 at the near goal line. The private
 * Place turns shares into box coordinates for both, with an inset of 3 units for grass and 10 for
 * lines.
 */
namespace Kolvane.Game.Squad.Formations;

/// <summary>A slab of turf that fills a box, seen from behind the team's own goal.</summary>
/// <param name="taper">The share of the width by which each far corner is drawn in; 0 is seen from above.</param>
internal readonly struct PitchDrawing(Vector2 size, float taper)
{
    private const int Stripes = 10;
    private const int ArcSteps = 24;

    private static readonly SKColor LightGrass = new(0xFF5ECB4A);
    private static readonly SKColor DarkGrass = new(0xFF4FBD44);
    private static readonly SKColor Verge = new(0xFF3BA83C);
    private static readonly SKColor Earth = new(0xFF177A25);
    private static readonly SKColor Chalk = Theme.White.WithOpacity(0.78f);

    /// <summary>The measure of lines and edges, so that a pitch of any size has the same proportions.</summary>
    private float Unit => Math.Max(0.5f, Math.Min(size.X, size.Y) / 300);

    /// <summary>Where a point of the marked field lies in the box.</summary>
    public Vector2 Place(float across, float depth) => Place(across, depth, inset: 10 * Unit);

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        DrawTurf(canvas, paint);
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, Chalk, 1.5f * Unit);
        // One path holds all the chalk, so the translucent colour does not build up where lines
        // cross or where both halves draw the halfway line.
        using var lines = new SKPathBuilder();
        foreach (var marking in Markings())
            lines.AddPoly(Points(marking, inset: 10 * Unit), close: false);
        using var path = lines.Detach();
        canvas.DrawPath(path, paint);
    }

    private void DrawTurf(SKCanvas canvas, SKPaint paint)
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 6 * Unit);
        // The earth is the same slab 5 units lower, which shows as an edge below the verge. The
        // shift must be undone before the rest is drawn.
        canvas.Translate(0, 5 * Unit);
        DrawBand(canvas, paint, Earth, 0, 1);
        canvas.Translate(0, -5 * Unit);
        DrawBand(canvas, paint, Verge, 0, 1);
        paint.Style = SKPaintStyle.Fill;
        DrawBand(canvas, paint, DarkGrass, 0, 1);
        // Dark grass already covers the field, so only every other stripe is laid: 0.1 to 0.2, 0.3
        // to 0.4, up to 0.9 to 1. The float counter keeps the division from truncating.
        for (var stripe = 1f; stripe < Stripes; stripe += 2)
            DrawBand(canvas, paint, LightGrass, stripe / Stripes, (stripe + 1) / Stripes);
    }

    private void DrawBand(SKCanvas canvas, SKPaint paint, SKColor color, float near, float far)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(Points([new(0, near), new(0, far), new(1, far), new(1, near)], inset: 3 * Unit));
        using var path = outline.Detach();
        paint.Color = color;
        canvas.DrawPath(path, paint);
    }

    private static Vector2[][] Markings()
    {
        Vector2[][] ownHalf =
        [
            [new(0, 0.5f), new(0, 0), new(1, 0), new(1, 0.5f), new(0, 0.5f)],
            [new(0.24f, 0), new(0.24f, 0.16f), new(0.76f, 0.16f), new(0.76f, 0)],
            [new(0.38f, 0), new(0.38f, 0.06f), new(0.62f, 0.06f), new(0.62f, 0)],
            HalfOval(0.16f, 0.09f, 0.055f),
            HalfOval(0.5f, 0.1f, 0.1f),
        ];
        // The far half mirrors the depth, so the half oval from 0.5 up to 0.6 gets a twin down to
        // 0.4 that completes the centre circle.
        return [.. ownHalf, .. ownHalf.Select(line => Array.ConvertAll(line, point => point with { Y = 1 - point.Y }))];
    }

    private static Vector2[] HalfOval(float depth, float across, float along) =>
        [
            .. Enumerable
                .Range(0, ArcSteps + 1)
                .Select(step => float.SinCosPi((float)step / ArcSteps))
                .Select(turn => new Vector2(0.5f + across * turn.CosPi, depth + along * turn.SinPi)),
        ];

    private SKPoint[] Points(Vector2[] onField, float inset)
    {
        // A lambda in a struct cannot capture this, so it works on a copy.
        var pitch = this;
        return [.. onField.Select(point => pitch.Place(point.X, point.Y, inset)).Select(at => new SKPoint(at.X, at.Y))];
    }

    private Vector2 Place(float across, float depth, float inset)
    {
        // In a box of 160 by 140 with a taper of 0.07, a unit is 0.5 and the public inset 5, so
        // across 0.5 and depth 0.08 land at x 80, y 122.3. The extra 5 units at the bottom leave
        // room for the earth.
        var side = inset + taper * size.X * depth;
        return new(float.Lerp(side, size.X - side, across), float.Lerp(size.Y - 5 * Unit - inset, inset, depth));
    }
}
