namespace Kolvane.Engine.Space;

/// <summary>
/// A node with a place in space: x right, y up, z forward. Its pose is relative to its parent when that is an
/// <see cref="Object3D"/> too. A pose set in a fixed step is drawn gliding there from the step before.
/// </summary>
public class Object3D : Node
{
    private const long Never = -1;

    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private long movedInStep = Never;

    /// <summary>A word by which queries and contacts tell objects apart.</summary>
    public string Tag { get; set; } = "";

    public Vector3 LocalPosition
    {
        get;
        set
        {
            RememberPose();
            field = value;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            RememberPose();
            field = value;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is Object3D parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is Object3D parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is Object3D parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is Object3D parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The pose within the parent as this frame shows it.</summary>
    public Matrix4x4 DrawnLocalMatrix
    {
        get
        {
            var (position, rotation) = (LocalPosition, LocalRotation);
            if (movedInStep == World.Clock.FixedSteps)
            {
                position = Vector3.Lerp(previousPosition, position, World.Clock.StepFraction);
                rotation = Quaternion.Lerp(previousRotation, rotation, World.Clock.StepFraction);
            }
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>The pose in the world as this frame shows it.</summary>
    public Matrix4x4 DrawnMatrix =>
        Parent is Object3D parent ? DrawnLocalMatrix * parent.DrawnMatrix : DrawnLocalMatrix;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Parent is Object3D parent ? parent.ToWorld(inParent) : inParent;
    }

    public Vector3 ToLocal(Vector3 point)
    {
        var inParent = Parent is Object3D parent ? parent.ToLocal(point) : point;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Turns to face a point; on the point itself it stays as it is.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
            Rotation = Quaternion.LookRotation(direction);
    }

    /// <summary>Puts the object somewhere without drawing the way there.</summary>
    public void JumpTo(Vector3 position)
    {
        Position = position;
        previousPosition = LocalPosition;
    }

    private void RememberPose()
    {
        if (!IsAwake)
            return;
        var clock = World.Clock;
        if (!clock.InFixedStep)
            movedInStep = Never;
        else if (movedInStep != clock.FixedSteps)
            (previousPosition, previousRotation, movedInStep) = (LocalPosition, LocalRotation, clock.FixedSteps);
    }
}
