namespace Kolvane.Game.Match.View;

/// <summary>One block of the stands. Its fans bob in groups, each a single mesh, and jump when their side scores.</summary>
internal sealed class Stand : Object3D
{
    private const float Bob = 0.004f;
    private const float Jump = 0.02f;

    private readonly Terrace terrace;
    private readonly Model[] groups;
    private string? supported;

    private Stand(Rim rim, Terrace terrace)
    {
        (this.terrace, LocalPosition, LocalRotation) = (terrace, rim.Middle, Quaternion.Euler(0, rim.Turn, 0));
        if (terrace == Terrace.Straight)
            LocalScale = Vector3.One with { X = rim.Length / Terrace.Length };
        groups = [.. Enumerable.Range(0, Terrace.Groups).Select(_ => Add(new Model(Mesh.Empty) { Unlit = true }))];
        // After the fans, who hide most of it.
        Add(new Model(terrace.Steps) { Unlit = true });
    }

    public static IEnumerable<Stand> AllRound() =>
        [
            .. Rim.Pieces(Terrace.Length).Select(rim => new Stand(rim, Terrace.Straight)),
            .. Rim.Corners.Select(rim => new Stand(rim, Terrace.Corner)),
        ];

    /// <param name="shirt">The shirt word of the side that its fans support.</param>
    /// <param name="joy">From 0 to 1.</param>
    public void Cheer(string shirt, float joy)
    {
        if (supported != shirt)
            foreach (var (i, fans) in terrace.Fans(supported = shirt).Index())
                groups[i].Mesh = fans;
        for (var i = 0; i < groups.Length; i++)
        {
            var beat = World.Clock.Now * (4 + i) + 3 * (LocalPosition.X + LocalPosition.Z);
            groups[i].LocalPosition = (float)Math.Abs(Math.Sin(beat)) * (Bob * (1 + i) + Jump * joy) * Vector3.UnitY;
        }
    }
}
