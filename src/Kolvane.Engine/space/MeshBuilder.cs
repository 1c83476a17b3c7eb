namespace Kolvane.Engine.Space;

/// <summary>
/// Puts a mesh together from faces of one colour each. Calls chain, and <c>using (mesh.At(…))</c> moves, turns and
/// scales all that is added inside it. Angles are in degrees.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <param name="turn">To the right, about y.</param>
    public Scope At(Vector3 place, float turn = 0, float scale = 1) => At(place, Quaternion.Euler(0, turn, 0), scale);

    public Scope At(Vector3 place, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(place)
        );

    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this, transform);
        transform = matrix * transform;
        return scope;
    }

    /// <summary>A flat polygon, seen only from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, SKColor color) => AddFace(corners, color, reversed: false);

    /// <summary>A flat polygon that is seen from the given side, whichever way its corners run.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, SKColor color, Vector3 facing) =>
        AddFace(corners, color, reversed: Vector3.Dot(Outline.Area(corners), facing) < 0);

    /// <summary>A flat polygon that is seen from both sides: a flag, a sail, a net.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, SKColor color) =>
        AddFace(corners, color, reversed: false).AddFace(corners, color, reversed: true);

    /// <summary>A quad that shows a model's texture, or the part of it that <paramref name="part"/> gives in shares.</summary>
    /// <param name="right">From the middle to the right edge, as its viewer sees it.</param>
    /// <param name="up">From the middle to the top edge.</param>
    public MeshBuilder Sign(Vector3 center, Vector3 right, Vector3 up, SKRect? part = null)
    {
        var (first, box) = (vertices.Count, part ?? SKRect.Create(1, 1));
        Face([center - right + up, center + right + up, center + right - up, center - right - up], SKColors.White);
        Vector2[] uvs =
        [
            new(box.Left, box.Top),
            new(box.Right, box.Top),
            new(box.Right, box.Bottom),
            new(box.Left, box.Bottom),
        ];
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Uv = uvs[i - first] };
        return this;
    }

    /// <summary>Copies in a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, transform),
                    Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                }
            );
        var mirrored = transform.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2], mirrored);
        return this;
    }

    private MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, SKColor color, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], transform);
        var area = Outline.Area(placed);
        if (area.LengthSquared() < 1e-16f)
            return this;

        reversed ^= transform.GetDeterminant() < 0;
        var (first, normal) = (vertices.Count, Vector3.Normalize(area));
        foreach (var corner in placed)
            vertices.Add(new Vertex(corner, reversed ? -normal : normal, color));
        foreach (var (a, b, c) in Outline.Triangles(placed, normal))
            AddTriangle(first, a, b, c, reversed);
        return this;
    }

    private void AddTriangle(int first, int a, int b, int c, bool reversed) =>
        indices.AddRange([first + a, first + (reversed ? c : b), first + (reversed ? b : c)]);

    /// <summary>Ends a transform when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.transform = outer;
    }
}
