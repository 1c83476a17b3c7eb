using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Space;

/// <summary>
/// The light of a scene. Faces that it reaches warm up and the others cool towards blue. Shadows are the models laid
/// flat on the ground, which keeps them sharp at any zoom and costs no shadow map. The ground is level in the
/// sun's own space, so a tilted scene takes its sun along as a child.
/// </summary>
public sealed class Sun : Object3D
{
    /// <summary>A face whose cosine to the sun is this keeps its own colour.</summary>
    public const float Neutral = 0.47f;

    public const float Warming = 0.26f;
    public const float Cooling = 0.72f;

    public static Vector3 WarmColor { get; } = new Vector3(255, 248, 220) / 255;

    /// <summary>Full shade multiplies a colour by this and adds <see cref="CoolLift"/>.</summary>
    public static Vector3 CoolFactor { get; } = new(0.46f, 0.5f, 0.62f);

    public static Vector3 CoolLift { get; } = new Vector3(6, 10, 34) / 255;

    /// <summary>The way to the sun.</summary>
    public Vector3 Direction
    {
        get;
        set => field = value.Normalized;
    } = new Vector3(-0.45f, 0.77f, -0.45f).Normalized;

    public SKColor ShadowColor { get; set; } = new SKColor(0xFF17406B).WithOpacity(0.26f);

    /// <summary>The height at which shadows lie: just above the ground and all that is painted on it.</summary>
    public float GroundHeight { get; set; } = 0.05f;

    /// <summary>Takes a point to its shadow.</summary>
    public Matrix4x4 Flattening =>
        Matrix4x4.Identity with
        {
            M21 = -Direction.X / Direction.Y,
            M22 = 0,
            M23 = -Direction.Z / Direction.Y,
            M42 = GroundHeight,
        };

    /// <summary>The colour of a face in this light. The renderer's shader does the same.</summary>
    public SKColor Shade(SKColor color, Vector3 normal)
    {
        var own = new Vector3(color.Red, color.Green, color.Blue) / 255;
        var light = Vector3.Dot(normal, Direction) - Neutral;
        var shaded =
            light > 0
                ? Vector3.Lerp(own, WarmColor, light * Warming)
                : Vector3.Lerp(own, own * CoolFactor + CoolLift, Math.Min(1, -light * Cooling));
        return (SKColor)new SKColorF(shaded.X, shaded.Y, shaded.Z, color.Alpha / 255f);
    }

    protected override void OnEnable() => World.View.Sun = this;

    protected override void OnDisable()
    {
        if (World.View.Sun == this)
            World.View.Sun = null;
    }
}
