/*
 * Holds the key poses that FootballerAnimator samples through Clip.At, which spaces the keys
 * evenly and blends between neighbours. Stand, KeepGoal, Reel and the gaits are looped, so they
 * end on the pose they began with; Kick, Slide, Dive and Gather play once over the seconds of
 * their act. Angles are in radians, and a shin or forearm is measured from straight down, not from
 * the limb above it.
 */
namespace Kolvane.Game.Match.View;

/// <summary>The footballers' movements. A pose reads: lean, left leg, right leg, left arm, right arm.</summary>
// csharpier-ignore
internal static class Clips
{
    /// <summary>
    /// This and Flying must stay above the clips that use them. Static fields initialise in textual
    /// order, and a Pose read too early is silently all zeros.
    /// </summary>
    private static readonly Pose Sliding = new(
        -0.85f,
        new(1.1f, -1.3f, 0.3f),
        new(1.45f, 1.5f),
        new(-0.5f, -0.2f, 0.7f),
        new(1.4f, 2.2f, 0.7f),
        Roll: -0.3f
    );
    private static readonly Pose Flying = new(
        0.1f,
        new(0.5f, -0.5f, 0.2f),
        new(0, -0.2f),
        new(2.8f, 3.1f, 0.1f),
        new(2.8f, 3.1f, 0.1f),
        Roll: 1.2f,
        Lift: 0.3f
    );

    /// <summary>
    /// Not alternating, so the same foot stays in front: he only rises and sinks, and the last key
    /// repeats the first to close the loop.
    /// </summary>
    public static readonly Clip Stand = new(
        new(0.03f, new(0.12f, -0.05f, 0.08f), new(0, -0.1f, 0.08f), new(0, 0.35f, 0.2f), new(0, 0.35f, 0.2f)),
        new(0.09f, new(0.3f, -0.2f, 0.08f), new(0.2f, -0.28f, 0.08f), new(0, 0.6f, 0.26f), new(0, 0.6f, 0.26f)),
        new(0.03f, new(0.12f, -0.05f, 0.08f), new(0, -0.1f, 0.08f), new(0, 0.35f, 0.2f), new(0, 0.35f, 0.2f))
    );

    /// <summary>
    /// One pose and its mirror image make him sway, with a roll from 0.06 to -0.06 and back. A
    /// symmetrical pose would leave him frozen.
    /// </summary>
    public static readonly Clip KeepGoal = Clip.Alternating(
        new Pose(
            0.25f,
            new(0.6f, -0.3f, 0.3f),
            new(0.55f, -0.25f, 0.24f),
            new(0.5f, 1.3f, 0.75f),
            new(0.5f, 1.3f, 0.65f),
            Roll: 0.06f
        )
    );

    /// <summary>
    /// Two poses become five keys: stride at 0, legs passing at 0.25, the opposite stride at 0.5,
    /// passing at 0.75, and the first again at 1. Gait samples the other gaits at the same phase
    /// and blends them, so their keys have to match these in number and timing.
    /// </summary>
    public static readonly Clip Run = Clip.Alternating(
        new(
            0.24f,
            new(0.95f, 0.15f),
            new(-0.65f, -1.45f),
            new(-0.95f, 0.3f, 0.22f),
            new(0.75f, 2.2f, 0.22f),
            Lift: 0.2f
        ),
        new(0.2f, new(0.2f, -0.3f), new(0.35f, -1.5f), new(-0.1f, 1.3f, 0.22f), new(-0.1f, 1.3f, 0.22f))
    );

    public static readonly Clip Backpedal = Clip.Alternating(
        new(0.05f, new(0.55f, -0.1f), new(-0.4f, -0.7f), new(-0.4f, 0.9f, 0.35f), new(0.4f, 1.6f, 0.35f), Lift: 0.08f),
        new(0.08f, new(0.5f, -0.9f), new(0.2f, -0.25f), new(0, 1.2f, 0.35f), new(0, 1.2f, 0.35f))
    );

    /// <summary>
    /// Each pose is its own mirror image, because Gait squares the sideways speed and uses this
    /// clip for both directions.
    /// </summary>
    public static readonly Clip SideStep = Clip.Alternating(
        new(0.18f, new(0.4f, -0.25f, 0.5f), new(0.4f, -0.25f, 0.5f), new(0.3f, 1.1f, 0.8f), new(0.3f, 1.1f, 0.8f)),
        new(0.12f, new(0.25f, -0.2f), new(0.25f, -0.2f), new(0.2f, 1.1f, 0.45f), new(0.2f, 1.1f, 0.45f), Lift: 0.14f)
    );

    // The ball has left when this begins, so the leg starts at the ball and follows through.
    public static readonly Clip Kick = new(
        new(0.05f, new(0.3f, 0), new(-0.5f, -1.5f), new(0.5f, 1.1f, 0.8f), new(-0.6f, -0.2f, 0.6f)),
        new(-0.25f, new(-0.05f, -0.2f), new(1.3f, 1.4f), new(0.9f, 1.4f, 0.8f), new(-0.9f, -0.5f, 0.6f), Lift: 0.1f),
        new(-0.2f, new(-0.1f, -0.3f), new(1.5f, 1.3f), new(0.9f, 1.6f, 0.6f), new(-0.8f, -0.3f, 0.6f), Lift: 0.15f),
        new(0.05f, new(0, -0.2f), new(0.6f, 0), new(0.3f, 1, 0.4f), new(-0.3f, 0.4f, 0.4f))
    );

    /// <summary>
    /// The repeated key holds the slide from share 0.25 to 0.75, which is 0.2 to 0.6 seconds of the
    /// 0.8 second act.
    /// </summary>
    public static readonly Clip Slide = new(
        new(-0.2f, new(0.8f, -0.8f), new(0.9f, 0.8f), new(-0.4f, 0, 0.5f), new(0.8f, 1.6f, 0.5f)),
        Sliding,
        Sliding,
        Sliding,
        new(0.4f, new(1.1f, -0.7f), new(0.9f, -0.3f), new(0.3f, 0.5f, 0.5f), new(0.3f, 0.8f, 0.5f))
    );

    /// <summary>To his right.</summary>
    public static readonly Clip Dive = new(
        new(0.2f, new(0.6f, -0.5f, 0.3f), new(0.7f, -0.6f), new(1.8f, 2.4f, 0.4f), new(1.8f, 2.4f, 0.4f), Roll: 0.45f),
        Flying,
        Flying with
        {
            Roll = 1.45f,
            Lift = 0.05f,
        },
        new(0.4f, new(1, -0.6f), new(0.9f, -0.8f), new(0.9f, 1.9f), new(0.9f, 1.9f), Roll: 1.3f),
        new(0.4f, new(0.9f, -0.6f, 0.2f), new(0.9f, -0.6f, 0.2f), new(0.6f, 1.6f), new(0.6f, 1.6f), Roll: 0.2f)
    );

    public static readonly Clip Reel = Clip.Alternating(
        new Pose(
            0.4f,
            new(0.45f, -0.3f, 0.2f),
            new(0.3f, -0.35f, 0.15f),
            new(1.6f, 3.6f, 0.6f),
            new(1.6f, 3.6f, 0.6f),
            Roll: 0.16f
        )
    );

    /// <summary>
    /// Two keys are the fewest that Clip.At can take, as it always reads a key and the one after
    /// it.
    /// </summary>
    public static readonly Clip Gather = new(
        new(0.7f, new(1, -0.6f, 0.2f), new(1, -0.6f, 0.2f), new(1.2f, 1.3f), new(1.2f, 1.3f)),
        new(0.5f, new(0.8f, -0.5f, 0.2f), new(0.8f, -0.5f, 0.2f), new(0.9f, 1.8f), new(0.9f, 1.8f))
    );

    /// <summary>
    /// Serves both arms, since Skeleton turns the spread outwards on each side.
    /// </summary>
    public static readonly Limb RaisedArm = new(2.9f, 3.1f, 0.55f);
}
