namespace Kolvane.Engine.Space;

/// <summary>Looks along its own z axis and fills the window.</summary>
public sealed class Camera : Object3D
{
    public static Camera? Main => World.View.Camera;

    /// <summary>From the top of the view to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of the view. With one, the camera is orthographic.</summary>
    public float? HalfHeight { get; set; }

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 300;
    public SKColor Background { get; set; } = SKColors.Black;

    /// <summary>From the world to clip space as this frame shows it; depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var aspect = World.Screen.Size.X / World.Screen.Size.Y;
            var projection = HalfHeight is { } half
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    aspect,
                    Near,
                    Far
                );
            Matrix4x4.Invert(DrawnMatrix, out var view);
            return view * projection;
        }
    }

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1); z is the distance ahead, negative behind.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var pose = DrawnMatrix;
        var ahead = Vector3.Dot(point - pose.Translation, new Vector3(pose.M31, pose.M32, pose.M33).Normalized);
        return new((clip.AsVector2() / Math.Max(Math.Abs(clip.W), 1e-6f) + Vector2.One) / 2, ahead);
    }

    /// <summary>Where the interface finds a point: in its units, from the top left.</summary>
    public Vector2 ToCanvas(Vector3 point)
    {
        var viewport = ToViewport(point);
        return new Vector2(viewport.X, 1 - viewport.Y) * World.Screen.Size;
    }

    protected override void OnEnable() => World.View.Cameras.Add(this);

    protected override void OnDisable() => World.View.Cameras.Remove(this);
}
