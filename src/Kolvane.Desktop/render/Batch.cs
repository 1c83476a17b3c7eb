using System.Numerics;
using Kolvane.Engine.Space;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>Those models of a frame that are in view, sorted by the pass that draws them.</summary>
internal sealed class Batch
{
    private Matrix4x4 toClip;
    private Matrix4x4 shadowToClip;
    private HashCode looks;

    public List<Placed> Solids { get; } = [];
    public List<Placed> Shadows { get; } = [];

    /// <summary>The furthest first.</summary>
    public List<Placed> Translucent { get; } = [];

    public Vector3 ToSun { get; private set; }
    public SKColor ShadowColor { get; private set; }

    /// <summary>Stays the same for as long as the batch would draw the same picture.</summary>
    public int Fingerprint => looks.ToHashCode();

    public void Begin(Camera camera, Sun sun)
    {
        Solids.Clear();
        Shadows.Clear();
        Translucent.Clear();
        var ground = sun.DrawnMatrix;
        Matrix4x4.Invert(ground, out var toGround);
        toClip = camera.ViewProjection;
        shadowToClip = toGround * sun.Flattening * ground * toClip;
        (ToSun, ShadowColor) = (Vector3.TransformNormal(sun.Direction, ground).Normalized, sun.ShadowColor);
        looks = default;
        looks.Add((shadowToClip, ShadowColor, camera.Background));
    }

    /// <summary>
    /// Starts over with those of a whole batch's models that may fall on a band of the view's rows, whose edges are
    /// heights in clip space as <see cref="Placed.Meets"/> has them. Drawn, they leave that band as the whole batch would.
    /// </summary>
    public void BeginBand(Batch whole, float bottom, float top)
    {
        (ToSun, ShadowColor) = (whole.ToSun, whole.ShadowColor);
        Keep(whole.Solids, Solids, bottom, top);
        Keep(whole.Shadows, Shadows, bottom, top);
        Keep(whole.Translucent, Translucent, bottom, top);
    }

    public void Add(Model model)
    {
        var pose = model.DrawnMatrix;
        if (model.CastsShadow && new Placed(model, pose, pose * shadowToClip) is { IsInView: true } flat)
            Shadows.Add(flat);
        if (new Placed(model, pose, pose * toClip) is not { IsInView: true } placed)
            return;
        looks.Add((model.Mesh, placed.ToClip, model.Tint, model.Unlit, model.CastsShadow));
        if (!model.IsTranslucent)
        {
            Solids.Add(placed);
            return;
        }
        var at = Translucent.Count;
        while (at > 0 && Translucent[at - 1].Depth < placed.Depth)
            at--;
        Translucent.Insert(at, placed);
    }

    private static void Keep(List<Placed> from, List<Placed> to, float bottom, float top)
    {
        to.Clear();
        foreach (var placed in from)
            if (placed.Meets(bottom, top))
                to.Add(placed);
    }
}
