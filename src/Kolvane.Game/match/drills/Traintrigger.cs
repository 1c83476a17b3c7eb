using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.View;
using static Kolvane.Game.Match.Pitch;

namespace Kolvane.Game.Match.Drills;

/// <summary>A target or a cone of a drill, which notices a footballer of the user's side coming into it.</summary>
public sealed class Traintrigger : Object3D
{
    private const float TargetRadius = 0.06f;
    private const float ConeRadius = 0.012f;
    private const float ConeHeight = 0.042f;

    public static readonly SKColor ReachedColor = ZelColors.hexToColor("#5DFF3E");

    private static readonly SKColor Orange = new(0xFFFF7A1A);
    private static readonly Mesh Disc = new MeshBuilder().Disc(Vector3.Zero, 1, Theme.White, sides: 32).Build();
    private static readonly Mesh Hoop = new MeshBuilder().Ring(Vector3.Zero, 1, 0.1f, Theme.White, sides: 32).Build();
    private static readonly Mesh Mouth = new MeshBuilder()
        .Sheet(
            [
                new(-GoalHalfWidth, 0, GoalDepth / 2),
                new(-GoalHalfWidth, GoalHeight, GoalDepth / 2),
                new(GoalHalfWidth, GoalHeight, GoalDepth / 2),
                new(GoalHalfWidth, 0, GoalDepth / 2),
            ],
            Theme.White
        )
        .Floor(3 * GrassMarks.Layer * Vector3.UnitY, 2 * GoalHalfWidth, GoalDepth, Theme.White)
        .Build();

    /// <summary>Under the goal's target, whose faint red would turn brown on grass.</summary>
    private static readonly Mesh Mat = new MeshBuilder()
        .Floor(Vector3.Zero, 2 * GoalHalfWidth, GoalDepth, Theme.Blush)
        .Build();
    private static readonly Mesh Pylon = new MeshBuilder()
        .Box(Vector3.Zero, new(0.034f, 0.004f, 0.034f), Orange)
        .Lathe(
            Vector3.Zero,
            [(0, 0.015f), (0.017f, 0.0102f), (0.027f, 0.0073f), (ConeHeight, 0.003f)],
            (_, band) => band == 1 ? Theme.White : Orange
        )
        .Build();

    private readonly Model sprite;
    private readonly SKColor openColor;

    private Traintrigger(Vector3 place, float radius, Model sprite, SKColor openColor)
    {
        (LocalPosition, this.sprite, this.openColor) = (place, Add(sprite), openColor);
        Attach(
            new Collider(Shape.Sphere(radius))
            {
                Layer = 0,
                Senses = PitchLayers.Side1,
                Entered = _ => enter = true,
            }
        );
        ShowState();
    }

    /// <summary>It has been reached or touched.</summary>
    public bool enter { get; set; }

    public SKColor Color => sprite.Tint;

    /// <summary>A hoop on the grass, or the whole mouth of the goal.</summary>
    public static Traintrigger Target(Vector3 place, SKColor openColor) =>
        place == DrillPlan.Goal
            ? new(place, ConeRadius, new Model(Mouth) { Unlit = true }, openColor)
            {
                Children = [GrassMarks.Flat(Mat, 1, layer: 1)],
            }
            : new(place, TargetRadius, GrassMarks.Flat(Disc, TargetRadius, layer: 2), openColor)
            {
                Children = [GrassMarks.Flat(Hoop, TargetRadius, layer: 3)],
            };

    public static Traintrigger Cone(Vector3 place) =>
        new(place, ConeRadius, new Model(Pylon) { CastsShadow = true }, Theme.White);

    /// <summary>Colours a target as reached or as still open.</summary>
    public void ShowState()
    {
        sprite.Tint = enter ? ReachedColor : openColor;
        // A solid goal mouth would hide the ball in the net.
        sprite.Opacity = enter ? 0.75f : openColor.Alpha / 255f;
    }
}
