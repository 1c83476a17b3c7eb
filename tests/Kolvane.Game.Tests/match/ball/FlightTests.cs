/*
 * Stages single kicks on a nearly empty pitch and checks how the ball flies, whether it scores and
 * who gets it next. The tests bring on footballers, kick, and let the clock run until the awaited
 * state comes. Team 1 shoots towards negative Z and team 2 towards positive Z.
 */
using System.Numerics;
using Kolvane.Game.Match;
using Kolvane.Game.Match.Ball;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Tests.Match.Ball;

public sealed class FlightTests : OnThePitch
{
    /// <summary>
    /// The first two kicks are 0.69 and 0.7 long, on either side of the length at which a ground
    /// ball becomes a lofted one. The third is only 0.65 long but is a shot, so length alone does
    /// not decide the kind.
    /// </summary>
    [Theory]
    // The first step: 0.9 × (0.0015 + 0.702 / 70), 0.72 × (0.001 + 0.71 / 50), and 65 / 10000.
    [InlineData(-1, -1.69f, Flight.Ground, 0.9f, 0.01035f, 0.005f, 0.006f)]
    [InlineData(-1, -1.7f, Flight.Lofted, 0.72f, 0.01094f, 0.13f, 0.15f)]
    [InlineData(-1.2f, -1.85f, Flight.Shot, 65, 0.0065f, 0.055f, 0.07f)]
    public void A_kick_flies_by_its_kind_and_comes_to_rest_at_its_aim(
        float from,
        float to,
        Flight flight,
        float speed,
        float firstStep,
        float lowestPeak,
        float highestPeak
    )
    {
        Kick(1, new(0, 0, from), new(0, 0, to));
        Assert.Equal(flight, TheBall.Flight);
        Assert.Equal(speed, TheBall.speed, 0.0001f);

        Run.Step();
        Assert.Equal(from - firstStep, TheBall.Position.Z, 0.0001f);

        var peak = 0f;
        // WaitUntil calls this before every step, so the peak is taken over all positions on the
        // way.
        WaitUntil(() =>
        {
            peak = Math.Max(peak, TheBall.Position.Y);
            return !TheBall.Enabled;
        });
        Run.Wait(0.5f);
        Assert.InRange(peak, lowestPeak, highestPeak);
        AssertNear(new(0, Pitch.BallRadius, to), TheBall.Position, within: 0.02f);
    }

    [Fact]
    public void A_sleeping_ball_is_not_launched()
    {
        TheBall.sleep = true;
        Kick(1, Vector3.Zero, new(0, 0, -0.5f));
        Run.Wait(1);
        AssertNear(ball.OnGrass(Vector3.Zero), TheBall.Position);
    }

    [Theory]
    [InlineData(1, 0.1f, -1.95f, BallState.Goal, 1, 0)]
    [InlineData(2, -0.1f, 1.95f, BallState.Goal, 0, 1)]
    [InlineData(1, Pitch.GoalHalfWidth, -1.95f, BallState.Tirak, 0, 0)]
    [InlineData(1, 0.2f, -1.95f, BallState.InPlay, 0, 0)]
    [InlineData(1, 0, -2.8f, BallState.InPlay, 0, 0)]
    public void Only_a_shot_between_the_posts_and_under_the_bar_scores(
        int team,
        float x,
        float z,
        BallState state,
        int home,
        int away
    )
    {
        Kick(team, new(x, 0, 1.1f * Math.Sign(z)), new(x, 0, z));
        WaitUntil(() => !TheBall.Enabled);
        // The goal is not yet in the tally when the ball stops; it has to arrive within the next
        // 1.1 seconds.
        Assert.Equal((state, (0, 0)), (Game.ballstate, Run.Tally.Goals));
        Run.Wait(1.1f);
        Assert.Equal((home, away), Run.Tally.Goals);
        Assert.Equal(($"{home}", $"{away}"), (Game.Hud.goalscore1.Text, Game.Hud.goalscore2.Text));
    }

    [Fact]
    public void A_high_shot_passes_a_defender_and_the_keeper_goes_for_it()
    {
        // On its way from (0, -1.15) to (0.06, -1.95) the ball is at x = 0.35 / 0.8 × 0.06 = 0.026
        // when it reaches z = -1.5, so it passes right over this man. At the keeper's -1.785 it is
        // at 0.048, close to where he must end up.
        var wall = BringOn(2, PlayerType.FW, 0.025f, -1.5f);
        var keeper = BringOn(2, PlayerType.GK, 0, -1.785f);
        wall.maxspeed = 0.001f;
        keeper.maxspeed = 0.5f;
        Kick(1, new(0, 0, -1.15f), new(0.06f, 0, -1.95f));
        WaitUntil(() => !TheBall.Enabled);
        Assert.Equal((keeper, 2, Vector3.Zero), (Game.ballhaver, Game.team, Game.shoottarget));
        Assert.Equal(0.049f, keeper.Position.X, 0.005f);
    }

    [Fact]
    public void A_ball_behind_the_goal_line_goes_to_that_keeper()
    {
        var keeper = BringOn(2, PlayerType.GK, 0, -1.785f);
        Kick(1, new(0.7f, 0, -1.5f), new(0.7f, 0, -1.9f));
        WaitUntil(() => keeper.Haveball);
    }

    [Fact]
    public void The_other_side_throws_in_to_its_nearest_footballer()
    {
        // The kick's aim is 0.75 from the first man and about 1.0 from the second, so the first
        // has to be the thrower.
        var (thrower, receiver) = (BringOn(2, PlayerType.MD, 0.5f, 0), BringOn(2, PlayerType.MD, 0.3f, 0.3f));
        thrower.freeze = true;
        Kick(1, new(1, 0, 0), new(1.25f, 0, 0));
        WaitUntil(() => Game.stopstate);
        Assert.True(thrower.thrower);
        WaitUntil(() => receiver.Haveball, seconds: 20);
        Assert.False(Game.stopstate || thrower.thrower);
    }
}
