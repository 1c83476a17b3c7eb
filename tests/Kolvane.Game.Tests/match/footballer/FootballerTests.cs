/*
 * Tests what single footballers decide, on a pitch that holds only those whom the test brings on
 * with `BringOn`, so that each decision has one cause. `WithBall` gives one of them the ball and
 * returns him; others are frozen to keep them out of the play. The pitch, the clock and the tally
 * come from `OnThePitch`. Side 1's goal lies at +Z, so side 1 attacks towards -Z and side 2
 * towards +Z.
 */
using System.Numerics;
using Kolvane.Game.Match.Ball;
using static Kolvane.Game.Squad.Formations.PlayerType;

namespace Kolvane.Game.Tests.Match.Footballer;

public sealed class FootballerTests : OnThePitch
{
    /// <summary>
    /// With the computer playing, a strong tackler wins 90 in 100 and a weak one none. When the
    /// user plays, a tackle by side 2 with skills 70 and 60 wins 70 in 100, but one by side 1 only
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(2, true, 80, 60, 30)]
    [InlineData(2, true, 60, 75, 25)]
    [InlineData(2, true, 200, 60, 90)]
    [InlineData(2, true, 40, 60, 0)]
    [InlineData(2, false, 70, 60, 70)]
    [InlineData(1, false, 70, 60, 20)]
    public void A_tackle_wins_by_the_difference_in_skill(
        int team,
        bool computer,
        float tackling,
        float body,
        int percent
    )
    {
        // At 30 percent the standard error over 2000 tries is about 1 point, so the tolerance of 3
        // below rarely fails by chance.
        const int Tries = 2000;
        Game.AIPLAY = computer;
        // Both skills in the row are set on the tackler; the carrier keeps those he came on with.
        // `3 - team` is the other side, 2 for 1 and 1 for 2.
        var (tackler, carrier) = (BringOn(team, BK, 0, 0), BringOn(3 - team, FW, 0, 0.05f));
        (tackler.Tackl, tackler.Bodypower) = (tackling, body);

        var wins = 0;
        for (var i = 0; i < Tries; i++)
        {
            // Each try leaves its loser frozen, so both are cleared first to make the tries
            // independent.
            tackler.ClearPlay();
            carrier.ClearPlay();
            tackler.tackle(WithBall(carrier));
            var won = Game.ballhaver == tackler;
            // Exactly one of the two is frozen, the loser, and the carrier keeps the ball only if
            // the tackle fails.
            Assert.Equal((!won, won, !won), (tackler.freeze, carrier.freeze, carrier.Haveball));
            Assert.Equal(tackling > carrier.Bodypower, tackler.animact);
            wins += won ? 1 : 0;
        }
        // A chance of 0 is checked without tolerance: a single win fails the test.
        Assert.Equal(percent, 100f * wins / Tries, percent == 0 ? 0 : 3f);
        Assert.Equal(team == 1 ? wins : 0, Run.Tally.WonTackles);
    }

    /// <summary>
    /// A mate at -0.6 is aimed at -0.844, which is 0.244 ahead of him. The last two rows share one
    /// opponent at -0.2: he blocks the pass to -0.4 but not the longer one to -0.6. A rival at (9,
    /// 9) is too far off to matter.
    /// </summary>
    [Theory]
    [InlineData("free, and led by his distance", -0.6f, 9, 9, -0.844f)]
    [InlineData("not far enough forward", -0.05f, 9, 9, null)]
    [InlineData("too near", -0.15f, 9, 9, null)]
    [InlineData("out of sight", -1.5f, 9, 9, null)]
    [InlineData("tightly marked", -0.6f, 0.03f, -0.6f, null)]
    [InlineData("behind an opponent, for a short pass", -0.4f, 0.03f, -0.2f, null)]
    [InlineData("behind an opponent, for a long pass", -0.6f, 0.03f, -0.2f, -0.844f)]
    public void A_back_passes_to_a_midfielder_only_if_he_is_well_placed(
        string situation,
        float mateZ,
        float rivalX,
        float rivalZ,
        float? aimZ
    )
    {
        Game.style[0] = 1000;
        var back = WithBall(BringOn(1, BK, 0, 0));
        BringOn(1, FW, 0.3f, -0.3f);
        BringOn(1, MD, 0, mateZ);
        BringOn(2, MD, rivalX, rivalZ);

        back.AIpass();

        // `is` binds tighter than `==`, so this reads: no aim is expected exactly when he still
        // has the ball.
        Assert.True(aimZ is null == back.Haveball, situation);
        if (aimZ is { } z)
            AssertNear(new(0, 0, z), back.aim);
        Assert.Equal(aimZ is null ? 0 : 1, Run.Tally.Passes);
    }

    [Fact]
    public void One_who_lost_the_ball_does_not_play_the_pass_he_planned()
    {
        var keeper = WithBall(BringOn(1, GK, 0, 1.785f));
        // Frozen mates give the keeper somebody to plan a pass to without moving the ball or
        // themselves.
        BringOn(1, BK, 0.4f, 1.3f).freeze = true;
        BringOn(1, MD, -0.4f, 1.3f).freeze = true;
        Run.Wait(1);
        Assert.True(keeper.topass);

        // Takes the ball from the keeper between planning the pass and playing it. A pass still
        // pending would move the ball from this spot during the 3 s that follow.
        Game.outball(ball.OnGrass(Vector3.UnitX), team: 2);
        Run.Wait(3);
        AssertNear(ball.OnGrass(Vector3.UnitX), TheBall.Position);
        Assert.False(keeper.topass);
    }

    [Fact]
    public void A_ball_that_stopped_on_a_frozen_footballer_is_his_once_he_is_free()
    {
        var footballer = BringOn(1, MD, 0, 0);
        footballer.FreezeFor(1);
        // The two checks fall at 0.9 s and 1.1 s, on either side of the 1 s freeze. Nothing
        // touches the ball in between, so he must take it merely by being free again.
        Run.Wait(0.9f);
        Assert.True(Game.ballfree);
        Run.Wait(0.2f);
        Assert.Same(footballer, Game.ballhaver);
    }

    [Fact]
    public void A_winger_with_nobody_to_pass_to_cuts_in_and_shoots()
    {
        WithBall(BringOn(2, MD, 0.9f, 1.3f));
        // The wait is the whole check: he is alone and out wide, so a shot is all that can end it.
        WaitUntil(() => TheBall.shoot);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    public void A_defender_leaves_home_only_for_a_ball_in_his_zone(float ballX, bool goes)
    {
        var defender = BringOn(2, MD, 0, -0.5f);
        // The carrier is frozen so that the ball stays at its X; otherwise it could cross the edge
        // of the zone, which lies between 0.3 and 0.4 from the defender.
        WithBall(BringOn(1, MD, ballX, -0.5f)).freeze = true;
        Run.Wait(0.5f);
        Assert.Equal(goes, defender.Position.X > 0);
    }

    [Fact]
    public void A_back_marks_on_the_goal_side_until_his_man_retreats()
    {
        var (back, forward) = (BringOn(1, BK, 0, 1.1f), BringOn(2, FW, 0.2f, 1));
        // Freezes both the forward and the carrier, whom `WithBall` returns, so the back has a
        // standing man to mark.
        forward.freeze = WithBall(BringOn(2, MD, 0, 0.2f)).freeze = true;
        Run.Wait(3);
        // He ends level with his man and 0.05 nearer his own goal, at Z 1.05 against 1.
        AssertNear(new(0.2f, 0, 1.05f), back.Position, within: 0.011f);

        // Moves the forward away from the back's goal, from Z 1 to 0.8; a single step must be
        // enough to let him go.
        forward.Position = new(0.2f, 0, 0.8f);
        Run.Step();
        Assert.Null(back.tocover);
    }
}
