/*
 * Every shape here ends as level faces with an upward normal. Floor and Disc pass one outline to
 * Face, while Ring and Arc trace a circle's points and leave the width to Line, which lays one
 * four-cornered face per segment.
 */
namespace Kolvane.Engine.Space;

// Shapes that lie level and are seen from above. Of two that overlap, lift one by about 0.01.
public sealed partial class MeshBuilder
{
    public MeshBuilder Floor(ReadOnlySpan<Vector3> corners, SKColor color) => Face(corners, color, Vector3.UnitY);

    public MeshBuilder Floor(Vector3 center, float width, float depth, SKColor color) =>
        Floor(Outline.Rectangle(center, width, depth), color);

    public MeshBuilder Disc(Vector3 center, float radius, SKColor color, int sides = 16) =>
        Floor(Outline.Circle(center, radius, sides), color);

    /// <summary>
    /// The radius runs to the middle of the band: radius 5 and width 1 cover roughly 4.5 to 5.5.
    /// </summary>
    public MeshBuilder Ring(Vector3 center, float radius, float width, SKColor color, int sides = 24) =>
        Line(Outline.Circle(center, radius, sides), width, color, closed: true);

    /// <summary>Part of a ring. Angles run from +z towards +x.</summary>
    public MeshBuilder Arc(
        Vector3 center,
        float radius,
        float from,
        float to,
        float width,
        SKColor color,
        int steps = 12
    ) => Line(Outline.Arc(center, radius, from, to, steps), width, color);

    /// <summary>A painted line through the points, mitred at its bends.</summary>
    public MeshBuilder Line(Vector3[] points, float width, SKColor color, bool closed = false)
    {
        var count = points.Length;
        // Four points give three faces when open; closing adds a fourth, from the last point back
        // to the first.
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            // Neighbouring faces get the same offset at the point they share, so their edges meet
            // without a gap.
            var (here, there) = (HalfWidthAt(i), HalfWidthAt(next));
            Floor([points[i] - here, points[i] + here, points[next] + there, points[next] - there], color);
        }
        return this;

        Vector3 HalfWidthAt(int i)
        {
            // An open end has one segment only, so it is used for both sides and the end is cut
            // square.
            var before =
                closed || i > 0 ? Across(points[(i + count - 1) % count], points[i]) : Across(points[0], points[1]);
            var after = closed || i < count - 1 ? Across(points[i], points[(i + 1) % count]) : before;
            // Lengthens the offset at a bend to keep the width even: for width 2 it is 1 on a
            // straight and 1.41 at a right angle. The floor of 0.2 keeps hairpins from growing
            // long spikes.
            return (before + after) * (width / 2 / Math.Max(1 + Vector3.Dot(before, after), 0.2f));
        }

        // The cross product with up has no height, so a climbing line still lies level across its
        // width.
        static Vector3 Across(Vector3 from, Vector3 to) => Vector3.Cross(Vector3.UnitY, to - from).Normalized;
    }
}
