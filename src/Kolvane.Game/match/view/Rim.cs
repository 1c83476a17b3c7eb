namespace Kolvane.Game.Match.View;

/// <summary>A stretch of the edge of the grass. Within it, x runs along the edge and z away from the pitch.</summary>
internal readonly record struct Rim(Vector3 Middle, float Turn, float Length)
{
    private const float HalfWidth = Pitch.HalfWidth + Pitch.RunOff;
    private const float HalfLength = Pitch.HalfLength + Pitch.RunOff;

    /// <summary>The four corners, each turned so that its outside lies between +z and +x.</summary>
    public static Rim[] Corners { get; } =
    [
        new(new(HalfWidth, 0, HalfLength), 0, 0),
        new(new(HalfWidth, 0, -HalfLength), 90, 0),
        new(new(-HalfWidth, 0, -HalfLength), 180, 0),
        new(new(-HalfWidth, 0, HalfLength), 270, 0),
    ];

    /// <summary>All four sides, cut into pieces of about the given length.</summary>
    public static IEnumerable<Rim> Pieces(float length) =>
        Corners.SelectMany(
            (corner, i) =>
            {
                var side = Corners[(i + 1) % Corners.Length].Middle - corner.Middle;
                var count = (int)MathF.Round(side.Length() / length);
                return Enumerable
                    .Range(0, count)
                    .Select(at => new Rim(
                        corner.Middle + side * (at + 0.5f) / count,
                        corner.Turn + 90,
                        side.Length() / count
                    ));
            }
        );
}
