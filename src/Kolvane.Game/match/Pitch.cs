namespace Kolvane.Game.Match;

/// <summary>
/// The pitch's measurements in world units. The origin is the centre spot, z runs from goal to goal, x across and y
/// up. Side 1, the user's, attacks towards -z; side 2 towards +z.
/// </summary>
public static class Pitch
{
    public const float HalfLength = 1.8f;
    public const float HalfWidth = 1.1f;

    /// <summary>The grass between the lines and the boards.</summary>
    public const float RunOff = 0.22f;

    /// <summary>From the middle of the goal to the middle of a post.</summary>
    public const float GoalHalfWidth = 0.15f;

    /// <summary>From the grass to the middle of the crossbar.</summary>
    public const float GoalHeight = 0.105f;
    public const float GoalDepth = 0.09f;
    public const float PostRadius = 0.004f;

    public const float PenaltyBoxHalfWidth = 0.62f;
    public const float PenaltyBoxDepth = 0.55f;
    public const float GoalBoxHalfWidth = 0.3f;
    public const float GoalBoxDepth = 0.18f;
    public const float PenaltySpotDistance = 0.38f;
    public const float CentreCircleRadius = 0.3f;

    /// <summary>Of a footballer of 180 cm.</summary>
    public const float FootballerHeight = 0.09f;

    /// <summary>Also the height at which the ball's centre rests.</summary>
    public const float BallRadius = 0.0055f;

    /// <summary>The sign of z towards the goal that a side attacks.</summary>
    public static int AttackSign(int team) => team == 1 ? -1 : 1;
}
