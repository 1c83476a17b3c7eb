/*
 * Runs full matches and checks the match controller: its clock, how chances are dealt and ended,
 * where loose balls go, when goals count, and what is left over for the next match. Start begins a
 * match between two equal sides; StartChance goes on to side 1's chance and freezes everybody, so
 * that a test can place the ball and release only those it needs. Take hands the ball to one
 * footballer. Side 1 attacks towards negative Z, and the first footballer of a side is its keeper.
 */
using System.Numerics;
using Kolvane.Game.Match;
using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Squad.Formations;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match.Controller;

public sealed class MatchTests : IDisposable
{
    private readonly PitchRun run = new();

    private manager Game => run.Match;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Ten_matches_in_a_row_each_last_their_time_and_end_once()
    {
        var kicks = 0;
        Game.Kicked += _ => kicks++;
        for (var played = 1; played <= 10; played++)
        {
            kicks = 0;
            Start();
            // The match must still be on at 89.9 seconds and over 3 seconds later. Ends equal to
            // the number played shows that each match reported its end once, and the goals in the
            // tally are those of the latest match alone.
            run.Wait(89.9f);
            Assert.False(Game.endgame);
            run.Wait(3);
            Assert.Equal((played, run.Tally.Goals), (run.Tally.Ends, (Game.score1, Game.score2)));
            Assert.InRange(kicks, 10, 100);
            Assert.All(Game.playerslist, footballer => Assert.True(footballer.freeze && !footballer.Haveball));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70)]
    [InlineData(100)]
    public void Chances_are_dealt_by_the_share(int share)
    {
        Start();
        run.Tally.ChanceShare = share;
        var ours = 0;
        for (var i = 0; i < 1000; i++)
        {
            Game.rst();
            ours += Game.opp == 1 ? 1 : 0;
        }
        // Dividing by 10 turns a count out of 1000 into percent. At a share of 70 the usual spread
        // is about 1.45 points, so 4 leaves room for chance, while 0 and 100 must come out
        // exactly.
        Assert.Equal(share, ours / 10f, share % 100 == 0 ? 0 : 4f);
    }

    [Fact]
    public void Every_formation_starts_its_chances_in_the_other_half()
    {
        foreach (var formation in Formation.All)
        {
            Start(formation.Name);
            for (var i = 0; i < 100; i++)
            {
                run.Step();
                Game.rst();
                // Multiplying by the attack sign makes the attacked half positive for both sides,
                // so one range serves whichever side got the chance.
                Assert.InRange(Game.ball.Position.Z * Pitch.AttackSign(Game.opp), 0.1f, 1);
                Assert.All(Game.playerslist, one => Assert.True(Math.Abs(one.Position.X) < Pitch.HalfWidth));
            }
        }
    }

    [Fact]
    public void A_chance_ends_at_once_on_a_retreat_and_a_second_after_the_ball_is_lost()
    {
        StartChance();
        // Just past the halfway line on side 1's own half, which is enough to count as a retreat.
        Game.ball.Position = new(0, 0, 0.01f);
        run.Step();
        Assert.True(Game.reseting);

        run.Wait(1);
        // 3 minus the side gives the other one, 1 for 2 and 2 for 1. The loss is still pending
        // after 0.9 seconds and has become a new chance by 1.1.
        Game.team = 3 - Game.opp;
        run.Wait(0.9f);
        Assert.True(Game is { opreseting: true, reseting: false });
        run.Wait(0.2f);
        Assert.True(Game is { opreseting: false, reseting: true });
    }

    [Fact]
    public void A_side_of_backs_still_starts_its_chance()
    {
        Start();
        // Everybody but the keeper becomes a back, so the chance has no forward or midfielder to
        // start from, and somebody must still be put beside the ball.
        foreach (var footballer in Game.Side(1).Skip(1))
            footballer.type = PlayerType.BK;
        Game.reset(1);
        Assert.Contains(Game.Side(1).Skip(1), one => Vector3.Distance(one.Position, Game.ball.Position) < 0.031f);
    }

    [Fact]
    public void A_new_chance_calls_off_a_throw_in()
    {
        StartChance();
        Game.outball(new(Pitch.HalfWidth, Pitch.BallRadius, -0.5f), team: 2);
        Assert.Single(Game.playerslist, footballer => footballer.thrower);

        Game.reset(1);
        // Long enough for the new chance to get going. The ball must be with side 1 although the
        // throw-in had been given to side 2.
        run.Wait(1.5f);
        Assert.Equal(1, Game.ballhaver?.team);
        Assert.DoesNotContain(Game.playerslist, footballer => footballer.thrower);
    }

    [Fact]
    public void A_ball_off_the_post_goes_to_the_keeper()
    {
        StartChance();
        // The keeper is almost unable to move, so he cannot get the ball by running to it; it has
        // to be awarded to him.
        Game.Side(2)[0].maxspeed = 0.001f;
        Game.Side(2)[0].Position = Game.Side(2)[0].startpoint;
        Game.ball.Position = new(Pitch.GoalHalfWidth, 0.05f, -1.79f);
        run.Wait(2.1f);
        Assert.Same(Game.Side(2)[0], Game.ballhaver);
    }

    [Fact]
    public void A_ball_played_wide_after_it_hit_the_post_still_goes_out_for_a_goal_kick()
    {
        StartChance();
        var (shooter, follower) = (Game.Side(1)[9], Game.Side(1)[10]);
        Take(shooter, new(0.3f, 0, -1.5f));
        shooter.aim = new(0.14f, Pitch.BallRadius, -1.85f);
        shooter.ballact();
        run.Wait(1.5f);
        Assert.Equal(BallState.Tirak, Game.ballstate);

        // A team-mate is first to the ball, keeps it past the keeper's moment and sends it wide of the goal.
        Take(follower, new(0.5f, 0, -1.6f));
        // The ball off the post would go to the keeper within about two seconds, so this wait
        // passes that moment while the follower has the ball. His kick must then be judged afresh,
        // although the post was hit earlier in the same chance.
        run.Wait(2.5f);
        follower.aim = new(0.7f, Pitch.BallRadius, -1.95f);
        follower.ballact();
        run.Wait(2.5f);

        Assert.Same(Game.Side(2)[0], Game.ballhaver);
    }

    [Fact]
    public void A_keeper_fetches_a_ball_that_stops_in_his_goal_mouth_after_a_shot_was_cut_out()
    {
        StartChance();
        var (shooter, mate, keeper) = (Game.Side(1)[9], Game.Side(1)[10], Game.Side(2)[0]);
        // The shot from (0.3, -1.2) to (0.12, -1.85) crosses z = -1.3 at x = 0.272, so the
        // team-mate at 0.27 stands in its way. He is released from the freeze so that he can take
        // the ball.
        Take(shooter, new(0.3f, 0, -1.2f));
        (mate.Position, mate.freeze) = (new(0.27f, 0, -1.3f), false);
        shooter.aim = new(0.12f, Pitch.BallRadius, -1.85f);
        shooter.ballact();
        WaitUntil(() => Game.ballhaver == mate, seconds: 1);

        // The team-mate who stood in the way plays the ball into the goal mouth, far from where the shot was going.
        (mate.freeze, keeper.freeze) = (true, false);
        // This is 0.22 to the side of the shot's aim, so a keeper who still went for the old
        // target would miss the ball.
        mate.aim = new(-0.1f, Pitch.BallRadius, -1.76f);
        mate.ballact();
        WaitUntil(() => Game.ballhaver == keeper, seconds: 6);

        Assert.Same(keeper, Game.ballhaver);
    }

    [Theory]
    [InlineData("in play", 1)]
    [InlineData("new chance", 0)]
    [InlineData("whistle", 0)]
    [InlineData("forfeit", 0)]
    [InlineData("next match", 0)]
    public void A_ball_in_the_net_counts_only_while_its_chance_and_its_match_last(string then, int goals)
    {
        StartChance();
        Game.ball.Position = new(0.1f, Pitch.BallRadius, -1.85f);
        // A goal counts only some time after the ball is in the net. Half a second falls inside
        // that delay, so each event comes between the two.
        run.Wait(0.5f);
        if (then == "new chance")
            Game.reset(1);
        else if (then == "whistle")
            Game.time = 0;
        else if (then == "forfeit")
            (Game.endgame, Game.time) = (true, 0);
        else if (then == "next match")
            Game.StartGame();
        run.Wait(2);
        // Only the whistle reports an end. The forfeit sets endgame beforehand, so time running
        // out is not reported again.
        Assert.Equal(((goals, 0), then == "whistle" ? 1 : 0), (run.Tally.Goals, run.Tally.Ends));
    }

    [Fact]
    public void Nothing_of_a_match_cut_short_reaches_the_next()
    {
        Start();
        // Steps on to a moment when a lost chance is about to end and a pass is under way, so that
        // there is unfinished business to carry over.
        while (!Game.opreseting || !Game.playerslist.Exists(footballer => footballer.pass || footballer.topass))
            run.Step();
        Game.Active = false;

        Start();
        // Checked before any step, so Start itself has to clear all this.
        Assert.True(Game is { opreseting: false, ballhaver: null, ballfree: true, ball.Enabled: false });
        Assert.DoesNotContain(Game.playerslist, one => one.pass || one.topass || one.Haveball || one.animact);
    }

    [Fact]
    public void Open_play_allocates_nothing()
    {
        for (var match = 0; match < 4; match++)
        {
            Start();
            while (!Game.endgame)
            {
                // The state is read before the byte count, so that reading it is not measured. The
                // count covers this thread only.
                var (wasOpen, before) = (IsOpenPlay(), GC.GetAllocatedBytesForCurrentThread());
                run.Step();
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                // The first matches grow the lists and load what is used once.
                Assert.True(
                    allocated == 0 || match < 3 || !wasOpen || !IsOpenPlay(),
                    $"{allocated} bytes at {Game.time}"
                );
            }
        }

        bool IsOpenPlay() => Game is { reseting: false, endgame: false, opp: > 0, ballstate: BallState.InPlay };
    }

    private void Start(string formation = "4-4-2") =>
        run.Start(Squads.OfPower(60, formation), Squads.OfPower(60, formation));

    /// <summary>
    /// Gives up without failing when the time is over, so the caller has to assert what it waited
    /// for.
    /// </summary>
    private void WaitUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = run.World.Clock.Now + seconds; !condition() && run.World.Clock.Now < deadline; )
            run.Step();
    }

    private void Take(player taker, Vector3 at)
    {
        taker.JumpTo(at);
        (taker.Haveball, Game.ballhaver, Game.ballfree, Game.team) = (true, taker, false, taker.team);
        Game.ball.JumpTo(ball.OnGrass(at));
    }

    /// <summary>Side 1's chance at the moment that its pause ends, with everybody held still.</summary>
    private void StartChance()
    {
        Start();
        // The order matters: the match gets going, the reset gives side 1 the chance, and the
        // second that follows is its pause. Freezing earlier would act on footballers whom the
        // reset still has to place.
        run.Wait(1.2f);
        Game.reset(1);
        run.Wait(1);
        Game.playerslist.ForEach(footballer => footballer.freeze = true);
    }
}
