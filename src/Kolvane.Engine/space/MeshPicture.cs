using System.Runtime.InteropServices;
using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Space;

/// <summary>Draws a solid mesh into a <see cref="Picture"/> without a graphics card, for the interface to show.</summary>
public sealed class MeshPicture
{
    /// <summary>Quick to pack, and since every pixel is opaque or clear, nothing is lost.</summary>
    private static readonly SKPngEncoderOptions Packing = new(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1);

    private readonly int side;
    private readonly SKColor[] pixels;
    private readonly float[] depths;

    private MeshPicture(int side)
    {
        this.side = side;
        pixels = new SKColor[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A square picture as an orthographic camera would take it. It is drawn when first shown.</summary>
    /// <param name="view">The camera's rotation.</param>
    /// <param name="frame">The mesh that just fills the picture, where several are to share a scale.</param>
    /// <param name="side">In pixels: about twice its size on screen smooths the edges.</param>
    public static Picture Of(Mesh mesh, Quaternion view, Sun sun, Mesh? frame = null, int side = 512) =>
        Picture.FromImage(() => new MeshPicture(side).Draw(mesh, Framing(frame ?? mesh, view, side), sun));

    /// <summary>From the mesh's space to pixels, with depth in z.</summary>
    private static Matrix4x4 Framing(Mesh mesh, Quaternion view, int side)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, turn);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        var scale = (side - 2) / Math.Max(max.X - min.X, max.Y - min.Y);
        return turn
            * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);
    }

    private SKImage Draw(Mesh mesh, Matrix4x4 toPixels, Sun sun)
    {
        var toShadow = sun.Flattening * toPixels;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = mesh.Vertices[mesh.Indices[i]];
            Fill(
                Corner(i, toPixels),
                Corner(i + 1, toPixels),
                Corner(i + 2, toPixels),
                sun.Shade(first.Color, first.Normal)
            );
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            if (Math.Max(Height(i), Math.Max(Height(i + 1), Height(i + 2))) > sun.GroundHeight)
                Fill(
                    Corner(i, toShadow),
                    Corner(i + 1, toShadow),
                    Corner(i + 2, toShadow),
                    sun.ShadowColor,
                    shadow: true
                );

        return Packed();

        Vector3 Corner(int index, Matrix4x4 matrix) =>
            Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, matrix);

        float Height(int index) => mesh.Vertices[mesh.Indices[index]].Position.Y;
    }

    /// <summary>
    /// The pixels packed losslessly, to be unpacked whenever they are drawn: a picture is kept for as long as the game
    /// runs, and each level of each building has its own, whose flat colours pack to a few hundredths of their size.
    /// </summary>
    private SKImage Packed()
    {
        var format = new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(format, pinned.AddrOfPinnedObject());
            using var packed = pixmap.Encode(Packing);
            return SKImage.FromEncodedData(packed);
        }
        finally
        {
            pinned.Free();
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color, bool shadow = false)
    {
        var area = Edge(a, b, c.X, c.Y);
        if (area <= 0)
            return;
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(side - 1));
        var (solid, depthsOf) = (color.WithAlpha(byte.MaxValue), new Vector3(a.Z, b.Z, c.Z));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var (facingA, facingB, facingC) = (new EdgeRow(b, c, y), new EdgeRow(c, a, y), new EdgeRow(a, b, y));
            var (first, last) = ((int)min.X, (int)MathF.Floor(max.X));
            facingA.Narrow(ref first, ref last);
            facingB.Narrow(ref first, ref last);
            facingC.Narrow(ref first, ref last);
            for (var x = first; x <= last; x++)
            {
                var weights = new Vector3(facingA.At(x), facingB.At(x), facingC.At(x));
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0)
                    continue;
                var (at, depth) = (y * side + x, Vector3.Dot(weights, depthsOf) / area);
                if (depth >= depths[at])
                    continue;
                if (!shadow)
                    (pixels[at], depths[at]) = (solid, depth);
                else if (pixels[at].Alpha > 0)
                    // Shadows that overlap darken a pixel only once.
                    (pixels[at], depths[at]) = (pixels[at].Mix(solid, color.Alpha / 255f), float.MinValue);
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>Along one row of pixels, how far a pixel lies on the inner side of an edge, as <see cref="Edge"/>.</summary>
    private readonly struct EdgeRow(Vector3 from, Vector3 to, int y)
    {
        private readonly float across = (to.X - from.X) * (y - from.Y);
        private readonly float rise = to.Y - from.Y;
        private readonly float start = from.X;

        public float At(float x) => across - rise * (x - start);

        /// <summary>
        /// Keeps to the pixels on the inner side, and one more at the end, for the test of each pixel to settle.
        /// </summary>
        public void Narrow(ref int first, ref int last)
        {
            if (rise == 0)
            {
                if (across < 0)
                    last = first - 1;
                return;
            }
            var bound = start + (double)across / rise;
            if (double.IsNaN(bound))
                return;
            if (rise > 0)
                last = (int)Math.Min(last, Math.Floor(bound) + 1);
            else
                first = (int)Math.Max(first, Math.Ceiling(bound) - 1);
        }
    }
}
