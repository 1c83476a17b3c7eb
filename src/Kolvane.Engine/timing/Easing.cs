/*
 * Supplies easing curves as functions that fit the Easing delegate. Where an Out curve has an In
 * partner it is that curve rotated, 1 - In(1 - t), so a change to one changes both.
 */
namespace Kolvane.Engine.Timing;

/// <summary>Maps a tween's share of its time, 0 to 1, to its share of the way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuart(float t) => 1 - InQuad(InQuad(1 - t));

    public static float InSine(float t) => 1 - MathF.Cos(MathF.PI * t / 2);

    public static float OutSine(float t) => 1 - InSine(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>
    /// Needs t within 0 to 1: beyond 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    public static float InOutCirc(float t) => InOut(InCirc, t);

    /// <summary>
    /// Negative until t is about 0.63, with a low of about -0.1 near 0.42, so a tween first backs
    /// away from its goal.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>A drop and three rebounds, each a quarter as high as the one before.</summary>
    public static float OutBounce(float t)
    {
        var time = 2.75f * t;
        // Each arc meets 1 at peak ± halfSpan, so these numbers must change together. The rebounds
        // turn at 0.75, 0.9375 and about 0.984.
        var (peak, halfSpan) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - InQuad(halfSpan) + InQuad(time - peak);
    }

    /// <summary>
    /// With InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Easing easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
