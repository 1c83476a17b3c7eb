/*
 * Pulls the ball down while no flight runs and nobody holds it. Each fixed step lowers climb by
 * Gravity and moves the ball by it, and the floor turns it round. A flight, a holder or rest sets
 * it back to zero.
 */
using Kolvane.Game.Match.Controller;

namespace Kolvane.Game.Match.Ball;

/// <summary>The ball's weight: when it neither flies nor is carried, it drops and bounces to rest.</summary>
public sealed class BallBody(manager match) : Component<ball>
{
    private const float Gravity = 0.0003f;
    private const float Bounciness = 0.45f;
    private const float WeakestBounce = 2 * Gravity;

    private float climb;

    public void Stop() => climb = 0;

    protected override void FixedUpdate()
    {
        var place = Node.Position;
        var floor = (IsOverNet(place) ? Pitch.GoalHeight : 0) + Pitch.BallRadius;
        if (Node.Enabled || match.ballhaver is not null || (place.Y == floor && climb == 0))
        {
            Stop();
            return;
        }
        climb -= Gravity;
        Node.Position = place with { Y = Math.Max(floor, place.Y + climb) };
        // A landing at -0.002 returns 0.0009, but one at -0.001 would return 0.00045, less than
        // WeakestBounce, so climb becomes 0.
        if (place.Y + climb <= floor)
            climb = -climb * Bounciness < WeakestBounce ? 0 : -climb * Bounciness;
    }

    private static bool IsOverNet(Vector3 place) =>
        place.Y > Pitch.GoalHeight
        && Math.Abs(place.X) < Pitch.GoalHalfWidth
        && Math.Abs(place.Z) is > Pitch.HalfLength and < Pitch.HalfLength + Pitch.GoalDepth;
}
