/*
 * Lets the 2D field play by itself and checks that it keeps going, and that it stops and restarts
 * cleanly. The tests step the run, step in at a chosen moment by hiding the board, moving the ball
 * or abandoning the game, and then look at the ball and at the sounds heard. A showing begins with
 * a pause of about two seconds, which ends with the start sound, and several waits are measured
 * against it.
 */
using System.Numerics;
using Kolvane.Game.Match.Board;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Tests.Match.Board;

public sealed class PlayTests : BoardRun
{
    [Fact]
    public void For_ten_minutes_both_teams_pass_and_shoot_and_the_ball_never_sticks_or_leaves()
    {
        Run.WaitUntil(() => !Board.stopGame);
        var plays = new List<(int Team, BallStatus Play)>();
        var (still, longestStill) = (0, 0);
        // At 0.02 seconds a step, 30,000 steps make 600 seconds.
        for (var step = 0; step < 30_000; step++)
        {
            var (place, status) = (Board.Ball.Position, Board.Balls.status);
            Run.Step();
            // A play is counted on the one step that turns a held ball into one in flight, so a
            // long flight is not counted again.
            if (status == BallStatus.Held && Board.Balls.InFlight)
                plays.Add((Board.BallOwner, Board.Balls.status));
            still = Board.Ball.Position == place ? still + 1 : 0;
            longestStill = Math.Max(longestStill, still);
            Assert.Equal(Board.Ball.Position, Vector2.Clamp(Board.Ball.Position, Vector2.Zero, Field.Size));
        }

        // Two teams times two kinds of play make four groups, and each has to occur at least ten
        // times.
        Assert.Equal(4, plays.CountBy(play => play).Count(kind => kind.Value >= 10));
        // The slower stall check needs to see the ball twice, three seconds apart.
        Assert.InRange(longestStill * 0.02f, 0, 6.1f);
        Assert.Equal((0, 0), (Board.Goals1, Board.Goals2));
    }

    [Fact]
    public void A_board_hidden_while_a_keeper_waits_to_pass_starts_afresh_when_shown_again()
    {
        var keeper = Footballer(1, PlayerRule.GK);
        // The keeper stands still on this spot with the ball before he passes, so hiding the board
        // now interrupts a wait that is under way.
        bool KeeperIsAboutToPass() => keeper.have_ball && keeper.Node.Position == keeper.OwnEnd.penalti;
        Run.WaitUntil(KeeperIsAboutToPass, seconds: 300);
        Board.Active = false;
        Heard.Clear();
        Run.Wait(5);

        Board.Active = true;
        // The pause must run in full from the second showing: silence at 1.9 seconds, the start
        // sound by 2.2. A wait left over from before would show up as an early sound.
        Run.Wait(1.9f);
        Assert.True(Board.stopGame);
        Assert.Empty(Heard);
        Run.Wait(0.3f);
        Assert.Equal(["Start"], Heard);

        Run.WaitUntil(KeeperIsAboutToPass, seconds: 300);
        Run.WaitUntil(() => Board.Balls.status == BallStatus.Passed, seconds: 0.6f);
    }

    /// <summary>
    /// Places are distances from the centre along the length of the field. The ball at 4 gets 4.6
    /// seconds because it is left to the slower check, which brings it 2.5 back towards the centre.
    /// </summary>
    [Theory]
    [InlineData(7, 1.2f, 7.5f)]
    [InlineData(-6.5f, 1.2f, -5.7f)]
    [InlineData(-8, 1.2f, -8.5f)]
    [InlineData(4, 4.6f, 1.5f)]
    public void The_stall_checks_move_a_pass_that_nobody_fetches_also_on_a_second_showing(
        float from,
        float seconds,
        float to
    )
    {
        Board.Active = false;
        Board.Active = true;
        foreach (var footballer in Board.Players)
            footballer.Enabled = false;
        // This outlasts the opening pause. The ball is then put exactly on its target, like a pass
        // that has arrived with nobody there.
        Run.Wait(2.2f);
        Board.Ball.Position = Board.Balls.target = Field.Center + new Vector2(from, 0);

        Run.Wait(seconds);

        Assert.Equal(to, Board.Ball.Position.X - Field.Center.X, 0.001f);
    }

    /// <summary>
    /// The three moments lie within the opening pause, just after it, and well into play.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2.04f)]
    [InlineData(20)]
    public void A_forfeit_stops_the_field_and_clears_the_score(float after)
    {
        Run.Wait(after);
        (Board.Goals1, Board.Goals2) = (2, 1);
        Board.Abandon();
        Heard.Clear();
        Run.Wait(10);

        Assert.Equal((true, 0, 0), (Board.stopGame, Board.Goals1, Board.Goals2));
        Assert.Equal(Field.Center * 20, Board.Ball.Position);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_keeper_robbed_while_he_waits_makes_no_pass()
    {
        var keeper = Footballer(1, PlayerRule.GK);
        Board.HandBallTo(keeper);
        Run.WaitUntil(() => keeper.Node.Position == keeper.OwnEnd.penalti);
        // He loses the ball after his wait has begun, so the pass must check again when it falls
        // due. Heard is not cleared here, so the whole test also has to end before the start
        // sound.
        keeper.have_ball = false;
        Run.Wait(0.6f);

        Assert.Empty(Heard);
    }
}
