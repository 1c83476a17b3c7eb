namespace Kolvane.Game.Ui.Kit;

/// <summary>The outlines that recur in the game's art.</summary>
public static class Shapes
{
    /// <summary>The eight-pointed star of two crossed squares.</summary>
    public static SKPath Star(Vector2 centre, float radius) =>
        Polygon(Enumerable.Range(0, 16).Select(i => centre + Heading(i * 22.5f) * radius * (i % 2 == 0 ? 1 : 0.765f)));

    public static SKPath Polygon(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return builder.Detach();
    }

    /// <summary>The direction at an angle in degrees, clockwise from the right.</summary>
    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
}
