namespace Kolvane.Engine.Space;

/// <summary>Triangles that never change, made by a <see cref="MeshBuilder"/>. Share one among all models that show it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        if (vertices.Length > 0)
            Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
            IsTranslucent |= vertex.Color.Alpha < byte.MaxValue;
        }
    }

    public static Mesh Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Some face lets what lies behind it show through.</summary>
    public bool IsTranslucent { get; }
}

/// <param name="Uv">Its place in a model's texture, from the top left.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, SKColor Color, Vector2 Uv = default);
