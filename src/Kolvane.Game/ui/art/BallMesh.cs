namespace Kolvane.Game.Ui.Art;

/// <summary>The football of the pitch and of the city's rooftops.</summary>
public static class BallMesh
{
    private static readonly Mesh Panels = Stitch();

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Football(Vector3 center, float radius)
        {
            using (mesh.At(center, scale: radius))
                return mesh.Add(Panels);
        }
    }

    /// <summary>An icosahedron with its corners cut off: twelve dark pentagons among twenty white hexagons.</summary>
    private static Mesh Stitch()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] corners =
        [
            .. from a in (float[])[-1, 1]
            from b in (float[])[-golden, golden]
            from corner in (Vector3[])[new(0, a, b), new(a, b, 0), new(b, 0, a)]
            select corner,
        ];
        var mesh = new MeshBuilder();
        foreach (var corner in corners)
        {
            var around = Array.FindAll(corners, other => Math.Abs(Vector3.Distance(corner, other) - 2) < 0.1f);
            var (right, up) = (
                Vector3.Cross(corner, around[0]).Normalized,
                Vector3.Cross(corner, Vector3.Cross(corner, around[0])).Normalized
            );
            around = [.. around.OrderBy(other => MathF.Atan2(Vector3.Dot(other, up), Vector3.Dot(other, right)))];
            mesh.Face([.. around.Select(other => Cut(corner, other))], Theme.Night, corner);
            // Each hexagon has three such corners, and each of them adds its third.
            foreach (var (i, next) in around.Index())
            {
                var after = around[(i + 1) % around.Length];
                var middle = (corner + next + after).Normalized * 0.93f;
                mesh.Face([middle, Cut(corner, after), Cut(corner, next), Cut(next, corner)], Theme.White, middle);
            }
        }
        return mesh.Build();

        static Vector3 Cut(Vector3 from, Vector3 to) => (2 * from + to).Normalized;
    }
}
