namespace Kolvane.Engine.Space.Physics;

/// <summary>
/// The volume of an object: queries find it, and it can sense others entering it. It follows its object's position and
/// scale but does not turn with it, and it stops nothing.
/// </summary>
public sealed class Collider(Shape shape) : Component<Object3D>
{
    private Object3D? body;

    /// <summary>Relative to the object.</summary>
    public Shape Shape { get; set; } = shape;

    /// <summary>One bit, which queries and <see cref="Senses"/> select by.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The layers whose colliders raise <see cref="Entered"/>.</summary>
    public int Senses { get; init; }

    /// <summary>Called after the fixed step in which another collider began to overlap this one.</summary>
    public Action<Collider>? Entered { get; init; }

    public Shape InWorld
    {
        get
        {
            body ??= Node;
            return new(body.Position + Shape.Center * body.LocalScale, Shape.HalfSize * body.LocalScale, Shape.Radius);
        }
    }

    /// <summary>What overlapped this collider after the last fixed step.</summary>
    internal List<Collider> Touching { get; } = new(4);

    /// <summary>Where it stood when this step's contacts were gathered.</summary>
    internal Shape Sampled;

    public bool IsTouching(Collider other) => Touching.Count > 0 && Touching.Contains(other);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable() => World.Physics.Remove(this);
}
