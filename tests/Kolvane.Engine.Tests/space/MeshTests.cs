/*
 * Checks the solids that MeshBuilder makes and the picture drawn from a mesh. Each solid is built
 * plain and mirrored; its triangles must wind the way their normals point and enclose a known
 * volume. The picture is judged by single pixels, for depth and for shadow.
 */
using Kolvane.Engine.Space;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Space;

public sealed class MeshTests
{
    private static readonly SKColor Red = SKColors.Red;

    /// <summary>An L, whose corners a fan from the first would not cover rightly.</summary>
    private static readonly Vector3[] Hook =
    [
        new(2, 0, 0),
        new(2, 0, 1),
        new(1, 0, 1),
        new(1, 0, 2),
        new(0, 0, 2),
        new(0, 0, 0),
    ];

    /// <summary>
    /// Volumes follow from the sizes. With four sides and radius 1 the cross-section is a square of
    /// area 2, so the cone has 2 * 3 / 3 = 2 and the rod, 5 long, has 10. The hook covers 4 - 1 =
    /// 3.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Red), 6),
        ["cone"] = (mesh => mesh.Cone(default, 1, 3, Red, sides: 4), 2),
        ["rod"] = (mesh => mesh.Rod(default, new(0, -3, 4), 1, Red, sides: 4), 10),
        ["roof"] = (mesh => mesh.Roof(default, new(2, 1, 3), Red), 3),
        ["prism upwards"] = (mesh => mesh.Prism(Hook, Vector3.UnitY, Red), 3),
        ["prism downwards"] = (mesh => mesh.Prism(Hook, -Vector3.UnitY, Red), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_in_a_mirror(string name)
    {
        // Scaling by -1 reverses the winding of triangles, which the builder has to make up for.
        foreach (var mirror in (float[])[1, -1])
        {
            var builder = new MeshBuilder();
            using (builder.Scaled(new(mirror, 1, 1)))
                Solids[name].Add(builder);
            var (mesh, volume) = (builder.Build(), 0f);

            foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), corners[0].Normal) > 0);
                // Adds the signed volume of the tetrahedron between the triangle and the origin.
                // Over a closed surface these sum to its volume, while a face turned inwards would
                // be subtracted.
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            }
            Assert.Equal(Solids[name].Volume, volume, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_picture_shows_the_nearest_face_and_a_shadow_on_the_side_away_from_the_sun()
    {
        var mesh = new MeshBuilder().Box(default, Vector3.One, Red).Floor(default, 4, 4, SKColors.White).Build();
        var sun = new Sun { Direction = new(-1, 1, 0) };

        using var image = MeshPicture.Of(mesh, Quaternion.Euler(90, 0, 0), sun, side: 40).Rasterize(40, 40);
        using var pixels = SKBitmap.FromImage(image);

        // Seen from above, the centre must show the top of the box, shaded for an upward normal,
        // and not the floor beneath it.
        Assert.Equal(sun.Shade(Red, Vector3.UnitY), pixels.GetPixel(20, 20));
        // The two points lie nine pixels to either side of the centre; with the sun towards
        // negative x, the shadow falls on the right one.
        Assert.True(pixels.GetPixel(29, 20).Red < pixels.GetPixel(11, 20).Red - 30);
    }
}
