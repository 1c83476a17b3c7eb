namespace Kolvane.Engine.Space;

// Solids stand on their `foot`, the middle of their underside.
public sealed partial class MeshBuilder
{
    /// <summary>The colour of one face of a round solid, by its place round it and its band from the bottom.</summary>
    public delegate SKColor Pattern(int side, int band);

    /// <param name="topSize">The width and depth at the top, where it tapers.</param>
    public MeshBuilder Box(Vector3 foot, Vector3 size, SKColor color, SKColor? top = null, Vector2? topSize = null)
    {
        var upper = topSize ?? new(size.X, size.Z);
        var lid = Outline.Rectangle(foot + Vector3.UnitY * size.Y, upper.X, upper.Y);
        return Loft([Outline.Rectangle(foot, size.X, size.Z), lid], color, top);
    }

    public MeshBuilder Cylinder(
        Vector3 foot,
        float radius,
        float height,
        SKColor color,
        int sides = 10,
        float? topRadius = null,
        SKColor? top = null
    ) => Lathe(foot, [(0, radius), (height, topRadius ?? radius)], (_, _) => color, sides, top);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, SKColor color, int sides = 8) =>
        Cylinder(foot, radius, height, color, sides, topRadius: 0);

    public MeshBuilder Sphere(Vector3 center, float radius, SKColor color, int sides = 8, int bands = 5) =>
        Sphere(center, radius, (_, _) => color, sides, bands);

    public MeshBuilder Sphere(Vector3 center, float radius, Pattern pattern, int sides = 8, int bands = 5) =>
        Lathe(center, Meridian(radius, radius, from: -90, bands), pattern, sides);

    public MeshBuilder Dome(Vector3 foot, float radius, float height, SKColor color, int sides = 10, int bands = 3) =>
        Lathe(foot, Meridian(radius, height, from: 0, bands), (_, _) => color, sides);

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public MeshBuilder Roof(Vector3 foot, Vector3 size, SKColor color, SKColor? gables = null)
    {
        var (front, half) = (foot - Vector3.UnitZ * size.Z / 2, Vector3.UnitX * size.X / 2);
        return Prism(
            [front - half, front + Vector3.UnitY * size.Y, front + half],
            Vector3.UnitZ * size.Z,
            color,
            gables
        );
    }

    /// <summary>A flat outline, which need not be convex, drawn out along a way.</summary>
    public MeshBuilder Prism(Vector3[] outline, Vector3 way, SKColor color, SKColor? ends = null) =>
        Loft([outline, [.. outline.Select(corner => corner + way)]], (_, _) => color, ends, ends);

    /// <summary>A round bar between two points: a limb, a post, a rope.</summary>
    public MeshBuilder Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        SKColor color,
        int sides = 6,
        float? endRadius = null
    )
    {
        using (At(from, Quaternion.LookRotation(to - from) * Quaternion.Euler(90, 0, 0)))
            return Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius);
    }

    /// <summary>A profile turned about the upright axis.</summary>
    public MeshBuilder Lathe(
        Vector3 foot,
        (float Height, float Radius)[] profile,
        Pattern pattern,
        int sides = 10,
        SKColor? top = null
    ) =>
        Loft(
            [.. profile.Select(at => Outline.Circle(foot + Vector3.UnitY * at.Height, at.Radius, sides))],
            pattern,
            top
        );

    public MeshBuilder Loft(Vector3[][] rings, SKColor color, SKColor? top = null) => Loft(rings, (_, _) => color, top);

    /// <summary>A closed skin over rings of equally many corners, whichever way they run.</summary>
    public MeshBuilder Loft(Vector3[][] rings, Pattern pattern, SKColor? top = null, SKColor? bottom = null)
    {
        var area = rings.Aggregate(Vector3.Zero, (sum, ring) => sum + Outline.Area(ring));
        var reversed = Vector3.Dot(area, Outline.Middle(rings[^1]) - Outline.Middle(rings[0])) < 0;
        AddBands(rings, pattern, reversed);
        AddFace(rings[0], bottom ?? pattern(0, 0), !reversed);
        return AddFace(rings[^1], top ?? pattern(0, rings.Length - 2), reversed);
    }

    /// <summary>An open skin. Over rings that run clockwise from above, it faces outwards where it climbs.</summary>
    public MeshBuilder Skin(Vector3[][] rings, Pattern pattern) => AddBands(rings, pattern, reversed: false);

    private MeshBuilder AddBands(Vector3[][] rings, Pattern pattern, bool reversed)
    {
        for (var band = 0; band < rings.Length - 1; band++)
        for (var side = 0; side < rings[band].Length; side++)
        {
            var (lower, upper, next) = (rings[band], rings[band + 1], (side + 1) % rings[band].Length);
            AddFace([lower[side], lower[next], upper[next], upper[side]], pattern(side, band), reversed);
        }
        return this;
    }

    private static (float, float)[] Meridian(float radius, float height, float from, int bands) =>
        [
            .. Enumerable
                .Range(0, bands + 1)
                .Select(band => float.SinCosPi(float.Lerp(from, 90, (float)band / bands) / 180))
                .Select(at => (height * at.SinPi, radius * at.CosPi)),
        ];
}
