namespace Kolvane.Game.Match.View;

/// <summary>What lies flat on the grass and moves with the play.</summary>
internal static class GrassMarks
{
    /// <summary>Between one flat thing and the next, so that they do not flicker through each other.</summary>
    public const float Layer = 0.0004f;

    public static readonly SKColor Shade = new SKColor(0xFF0B4A2E).WithOpacity(0.3f);

    private const float RingRadius = 0.046f;

    private static readonly SKColor RingColor = new(0xFFFFE55C);
    private static readonly Mesh Blob = new MeshBuilder().Disc(Vector3.Zero, 1, Shade).Build();
    private static readonly Mesh Ring = new MeshBuilder()
        .Disc(Vector3.Zero, 1, new SKColor(0xFFFFF4A3).WithOpacity(0.35f), sides: 24)
        .Ring(Vector3.Zero, 1, 0.11f, RingColor)
        .Floor([new(-0.3f, 0, 1.16f), new(0, 0, 1.56f), new(0.3f, 0, 1.16f)], RingColor)
        .Build();

    public static Model Shadow(float radius) => Flat(Blob, radius, layer: 4);

    /// <summary>A gold ring with an arrowhead that points forwards.</summary>
    public static Model ControlRing() => Flat(Ring, RingRadius, layer: 3);

    public static Model Flat(Mesh mesh, float scale, int layer) =>
        new(mesh)
        {
            Unlit = true,
            LocalScale = new(scale),
            LocalPosition = layer * Layer * Vector3.UnitY,
        };
}
