namespace Kolvane.Game.Match.Controller;

// The camera hangs over the near touchline and eases after the ball, step by step.
public sealed partial class manager
{
    /// <summary>The field of view, in degrees, while the carrier stands still.</summary>
    public const float firstzoom = 24;

    private const float RunningZoomOut = 6;
    private const float ZoomEasing = 0.015f;
    private const float RigEasing = 0.02f;
    private const float SwipePerDegree = 60;

    private static readonly Vector3 RigOffset = new(1.03f, 1, 0);

    /// <summary>The rig that carries the camera.</summary>
    public Object3D GCAMt { get; } = new();

    public Camera camera { get; } =
        new()
        {
            FieldOfView = firstzoom + 2 * RunningZoomOut,
            Near = 0.2f,
            Far = 12,
            Background = Theme.Night,
        };

    /// <summary>Extra field of view, which follows the carrier's speed.</summary>
    public float zoomout { get; set; } = RunningZoomOut;

    /// <summary>The field of view that the camera eases towards.</summary>
    public float zoomto { get; private set; }

    /// <summary>How far the camera leads towards the carrier's aim.</summary>
    public Vector3 ballcammove { get; private set; }

    /// <summary>A drill's shift of the camera.</summary>
    public Vector3 trainCamDif { get; set; }

    /// <summary>The badges over the footballers shrink as the camera zooms out.</summary>
    public float BadgeScale => 1 - zoomout / 100;

    /// <summary>Puts the camera at once where it follows the ball from, shifted by an offset.</summary>
    public void SnapCamera(Vector3 offset)
    {
        GCAMt.JumpTo(RigPlace(offset));
        TurnRig();
    }

    private void FollowBall()
    {
        zoomto = firstzoom + 2 * zoomout + dot.dest.Length() / SwipePerDegree;
        ballcammove = ballhaver is { } holder ? (holder.aim - holder.Position) / 2.5f : Vector3.Zero;
        camera.FieldOfView += (zoomto - camera.FieldOfView) * ZoomEasing;
        GCAMt.Position = Vector3.Lerp(GCAMt.Position, RigPlace(ballcammove + trainCamDif), RigEasing);
        TurnRig();
    }

    private Vector3 RigPlace(Vector3 offset) => ball.Position * new Vector3(1, 0, 0.95f) + RigOffset + offset;

    private void TurnRig() => GCAMt.LocalRotation = Quaternion.Euler(45, 5 * ball.Position.Z - 90, 0);
}
