namespace Kolvane.Engine.Space.Physics;

/// <summary>
/// An unrotated box grown by a radius on every side. That one form is a sphere, an upright capsule or a plain box, so
/// one test serves every pair of them.
/// </summary>
public readonly record struct Shape(Vector3 Center, Vector3 HalfSize, float Radius)
{
    public static Shape Sphere(float radius, Vector3 center = default) => new(center, Vector3.Zero, radius);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0, Math.Max(0, height / 2 - radius), 0), radius);

    public static Shape Box(Vector3 center, Vector3 halfSize) => new(center, halfSize, 0);

    /// <summary>The box that has the two points at opposite corners.</summary>
    public static Shape Between(Vector3 corner, Vector3 opposite, float radius = 0) =>
        new((corner + opposite) / 2, Vector3.Abs(corner - opposite) / 2, radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector3.MaxNative(Vector3.Abs(Center - other.Center) - HalfSize - other.HalfSize, Vector3.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }

    /// <summary>Whether this meets the other anywhere on a straight way. Rounded edges count as square.</summary>
    public bool Sweeps(in Shape other, Vector3 way)
    {
        var reach = HalfSize + other.HalfSize + new Vector3(Radius + other.Radius);
        var offset = other.Center - Center;
        var (enters, leaves) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            if (way[axis] == 0)
            {
                if (Math.Abs(offset[axis]) > reach[axis])
                    return false;
                continue;
            }
            var (middle, half) = (offset[axis] / way[axis], Math.Abs(reach[axis] / way[axis]));
            (enters, leaves) = (Math.Max(enters, middle - half), Math.Min(leaves, middle + half));
        }
        return enters <= leaves;
    }
}
