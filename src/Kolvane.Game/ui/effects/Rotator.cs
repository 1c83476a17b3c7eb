namespace Kolvane.Game.Ui.Effects;

/// <summary>Lets a drag spin an object about the camera's up axis. Let go, it spins on and slows down.</summary>
public sealed class Rotator(Object3D camera) : Component<Object3D>
{
    /// <summary>Canvas units in one unit of pointer movement.</summary>
    private const float DragUnit = 20;
    private const float Smoothing = 5;

    private float theSpeed;
    private float avgSpeed;
    private bool isDragging;
    private float lastX;

    /// <summary>Degrees for each unit of pointer movement.</summary>
    public float rotationSpeed { get; init; } = 10;

    /// <summary>How fast the spin dies down.</summary>
    public float lerpSpeed { get; init; } = 1;

    protected override void Update()
    {
        if (World.Input.Touches is [var touch, ..])
            Follow(touch.Position.X);
        else
            Coast();
        var turn = Quaternion.CreateFromAxisAngle(camera.Up, float.DegreesToRadians(theSpeed * rotationSpeed));
        Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
    }

    private void Follow(float x)
    {
        theSpeed = isDragging ? (lastX - x) / DragUnit : 0;
        avgSpeed = float.Lerp(avgSpeed, theSpeed, Math.Min(DeltaTime * Smoothing, 1));
        (isDragging, lastX) = (true, x);
    }

    private void Coast()
    {
        if (isDragging)
            (theSpeed, isDragging) = (avgSpeed, false);
        theSpeed = float.Lerp(theSpeed, 0, Math.Min(DeltaTime * lerpSpeed, 1));
    }
}
