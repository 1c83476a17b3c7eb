using System.Numerics;
using Kolvane.Engine.Space;

namespace Kolvane.Desktop.Render;

/// <summary>A model with its pose in this frame.</summary>
internal readonly record struct Placed(Model Model, Matrix4x4 Pose, Matrix4x4 ToClip)
{
    /// <summary>Grows with the distance of its middle from the camera.</summary>
    public float Depth => Vector4.Transform(Model.Mesh.Center, ToClip).Z;

    /// <summary>False when all of the mesh's box lies beyond one edge of the view.</summary>
    public bool IsInView => Meets(-1, 1);

    /// <summary>
    /// False when all of the mesh's box lies beyond the view's left or right edge, or below or above a band of its rows,
    /// whose edges are heights in clip space: -1 is the view's bottom and 1 its top.
    /// </summary>
    public bool Meets(float bottom, float top)
    {
        var (min, max) = (Model.Mesh.Min, Model.Mesh.Max);
        var inside = new Vector4(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i % 2 == 0 ? min.X : max.X, i % 4 < 2 ? min.Y : max.Y, i < 4 ? min.Z : max.Z);
            var clip = Vector4.Transform(corner, ToClip);
            var (x, y, w) = (clip.X, clip.Y, clip.W);
            inside = Vector4.Max(inside, new Vector4(w + x, w - x, y - bottom * w, top * w - y));
        }
        return Vector4.GreaterThanAll(inside, Vector4.Zero);
    }
}
