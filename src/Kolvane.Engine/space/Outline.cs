namespace Kolvane.Engine.Space;

/// <summary>The corners of level shapes, clockwise from above, and the geometry of flat polygons.</summary>
public static class Outline
{
    public static Vector3[] Rectangle(Vector3 center, float width, float depth) =>
        [
            center + new Vector3(-width, 0, -depth) / 2,
            center + new Vector3(-width, 0, depth) / 2,
            center + new Vector3(width, 0, depth) / 2,
            center + new Vector3(width, 0, -depth) / 2,
        ];

    public static Vector3[] Rounded(Vector3 center, float width, float depth, float radius, int steps = 4) =>
        [
            .. Rectangle(center, width - 2 * radius, depth - 2 * radius)
                .SelectMany((corner, i) => Arc(corner, radius, 180 + 90 * i, 270 + 90 * i, steps)),
        ];

    /// <summary>Side 0 begins half a side to the right of +z, so the last side faces straight forward.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides) =>
        Arc(center, radius, 180f / sides, 360 - 180f / sides, sides - 1);

    /// <summary>Angles are in degrees, from +z towards +x.</summary>
    public static Vector3[] Arc(Vector3 center, float radius, float from, float to, int steps)
    {
        var points = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = center + new Vector3(sin, 0, cos) * radius;
        }
        return points;
    }

    public static Vector3 Middle(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;

    /// <summary>Points to the side from which the corners run clockwise, and is as long as the polygon is large.</summary>
    internal static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    /// <summary>Cuts a polygon into triangles by clipping its ears.</summary>
    internal static List<(int A, int B, int C)> Triangles(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var triangles = new List<(int, int, int)>(corners.Length - 2);
        var left = new List<int>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            if (corners[i] != corners[(i + 1) % corners.Length])
                left.Add(i);
        while (left.Count >= 3)
        {
            var ear = 0;
            while (ear < left.Count - 1 && !IsEar(corners, normal, left, ear))
                ear++;
            triangles.Add(Around(left, ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static (int, int, int) Around(List<int> left, int at) =>
        (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

    private static bool IsEar(ReadOnlySpan<Vector3> corners, Vector3 normal, List<int> left, int at)
    {
        var (before, tip, after) = Around(left, at);
        var (a, b, c) = (corners[before], corners[tip], corners[after]);
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (var other in left)
            if (other != before && other != tip && other != after && Holds(corners[other]))
                return false;
        return true;

        bool Holds(Vector3 point) => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
