namespace Kolvane.Game.Match.View;

/// <summary>
/// The body of a footballer, with his shadow. It stands on its origin and faces +z; his height is its parent's scale.
/// </summary>
public sealed class FootballerModel : Animated
{
    /// <summary>A little taller than the rules take him to be, so that his face can be made out.</summary>
    private const float DrawnHeight = 0.1f;
    private const float Girth = 1.14f;
    private const float PoseRate = 28;
    private const float TurnRate = 16;

    /// <summary>Away from the camera, which looks down too steeply to see a face otherwise.</summary>
    private static readonly Quaternion Tip = Quaternion.Euler(0, 0, 15);

    /// <summary>Away from the sun, for one who faces +x.</summary>
    private static readonly Vector3 ShadowShift = new(-0.006f, 0, -0.003f);

    private readonly Object3D stance = new()
    {
        LocalScale = new Vector3(Girth, 1, Girth) * DrawnHeight / BodyParts.Height,
    };
    private Outfit outfit = new("", "", Keeper: false, PlayerId: 0);
    private Skeleton? skeleton;
    private Quaternion facing = Quaternion.Identity;
    private Pose pose;

    public FootballerModel() => Children = [controllsign, head];

    public FootballerAnimator animator { get; } = new();

    /// <summary>The ring round the footballer whom the user steers.</summary>
    public Object3D controllsign { get; } = new() { Active = false };

    /// <summary>Where the face badge is pinned.</summary>
    public Object3D head { get; } = new();

    /// <param name="playerId">Gives him the hair of his portrait.</param>
    public void Dress(string skin, string shirt, bool keeper, int playerId = 0) =>
        outfit = new Outfit(skin, shirt, keeper, playerId);

    protected override void Build()
    {
        var shadow = GrassMarks.Shadow(radius: 0.025f);
        shadow.LocalPosition += ShadowShift;
        AddRange([stance, new lookat { Children = [shadow] }]);
        controllsign.Add(GrassMarks.ControlRing());
    }

    protected override void Animate(float seconds)
    {
        if (skeleton?.Outfit != outfit)
        {
            skeleton?.Active = false;
            skeleton?.Destroy();
            skeleton = stance.Add(new Skeleton(outfit));
        }
        // The rules turn him on the spot; the eye wants to see him turn.
        facing = Quaternion.Slerp(facing, Rotation, Eased(TurnRate, seconds));
        stance.Rotation = Tip * facing;
        controllsign.Rotation = facing;
        head.Position = Position + Vector3.Transform(Vector3.UnitY * DrawnHeight, Tip);
        pose = pose.Towards(animator.PoseNow(outfit.Keeper, outfit.PlayerId * 0.618f % 1), Eased(PoseRate, seconds));
        skeleton.Take(pose);
    }
}
