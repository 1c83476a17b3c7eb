namespace Kolvane.Game.Match.View;

/// <summary>
/// The flight of an aimed kick, as five markers from the ball to the target: one hop through the first three and one
/// through the last three.
/// </summary>
public sealed class AimLine : Object3D
{
    public AimLine()
    {
        Active = false;
        AddRange(Markers);
    }

    public IReadOnlyList<Object3D> Markers { get; } = [new(), new(), new(), new(), new()];

    /// <summary>Along the ground.</summary>
    public float Length => HopLength(0) + HopLength(2);

    /// <summary>The point of the flight that is a given way along the ground from the ball.</summary>
    public Vector3 At(float way)
    {
        var (first, into) = way <= HopLength(0) ? (0, way) : (2, way - HopLength(0));
        var share = Math.Min(1, into / Math.Max(HopLength(first), 1e-6f));
        var (from, top, to) = (Drawn(first), Drawn(first + 1), Drawn(first + 2));
        var rise = top.Y - (from.Y + to.Y) / 2;
        return Vector3.Lerp(from, to, share) + 4 * share * (1 - share) * rise * Vector3.UnitY;
    }

    private Vector3 Drawn(int marker) => Markers[marker].DrawnMatrix.Translation;

    private float HopLength(int first) => ((Drawn(first + 2) - Drawn(first)) with { Y = 0 }).Length();
}
