/*
 * Checks single decisions of the 2D field without letting time pass: who wins a duel, who may
 * receive a pass, and where a shot is aimed. The tests set the abilities and tactics of
 * footballers on the board, call the rule directly and read the result from the ball. As nobody
 * moves between call and check, a receiver can be recognised by his position alone.
 */
using Kolvane.Game.Match.Board;
using Kolvane.Game.Squad.Formations;
using static Kolvane.Game.Squad.Formations.PlayerRule;

namespace Kolvane.Game.Tests.Match.Board;

public sealed class RuleTests : BoardRun
{
    [Fact]
    public void Duels_are_won_at_the_odds_of_the_challengers_line()
    {
        (PlayerRule Rule, int Body, int Dribl, int Defa, int HolderDribl, int WinsIn100)[] duels =
        [
            (ST, 50, 99, 99, 50, 35),
            (ST, 60, 50, 50, 99, 40),
            (ST, 45, 50, 50, 50, 15),
            (ST, 40, 50, 50, 50, 0),
            (CM, 50, 99, 99, 50, 45),
            (CM, 51, 50, 50, 50, 47),
            (CM, 53, 50, 50, 50, 49),
            (CM, 40, 99, 99, 50, 30),
            (CM, 10, 70, 10, 60, 65),
            (CB, 10, 10, 70, 60, 65),
            (CB, 99, 99, 57, 60, 41),
            (CB, 60, 10, 10, 50, 60),
        ];
        var holder = Footballer(2, CM);

        Assert.All(
            duels,
            duel =>
            {
                // Body strength alone does not settle every duel. A midfielder with 10 against the
                // holder's 50 still wins 65 in 100 when his Dribl is 70 against 60, and so does a
                // back whose Defa is 70. A striker with 50 against 50 gets 35, even with 99 in
                // both skills.
                var challenger = Footballer(1, duel.Rule);
                (challenger.BodyPower, challenger.Dribl, challenger.Defa) = (duel.Body, duel.Dribl, duel.Defa);
                (holder.BodyPower, holder.Dribl) = (50, duel.HolderDribl);
                // Each roll from 0 to 99 is tried once, so the count is the exact chance in
                // percent and needs no tolerance.
                Assert.Equal(
                    duel.WinsIn100,
                    Enumerable.Range(0, 100).Count(roll => Duel.IsWon(challenger, holder, roll))
                );
            }
        );
    }

    [Fact]
    public void Passes_go_to_the_team_mates_that_line_strategy_and_style_allow()
    {
        // The expected receivers in each row must stand in the order of the PlayerRule enum,
        // because the ones found are sorted that way before they are compared. An empty list means
        // that no pass may be made at all.
        const int longStyle = 0;
        const int shortStyle = 1;
        const int anyStyle = 3;
        (Action<Player> Play, PlayerRule From, int Strategy, int Style, PlayerRule[] To)[] passes =
        [
            (Board.pass, GK, Team.LongShots, anyStyle, [RB, LB, CB]),
            (Board.pass, GK, Team.WingPlay, anyStyle, [RB, LB]),
            (Board.pass, RB, Team.WingPlay, anyStyle, [RM]),
            (Board.pass, LB, Team.WingPlay, anyStyle, [LM]),
            (Board.pass, CB, Team.WingPlay, anyStyle, [CM]),
            (Board.pass, CB, Team.Possession, shortStyle, [CM, RM, LM]),
            (Board.pass, RM, Team.WingPlay, anyStyle, [ST]),
            (Board.pass, ST, Team.LongShots, anyStyle, []),
            (Board.pass, CM, 5, anyStyle, []),
            (Board.Inter_pass, RB, Team.LongBalls, anyStyle, [CB]),
            (Board.Inter_pass, RB, Team.Possession, longStyle, [LB, CB]),
            (Board.Inter_pass, RB, Team.Possession, shortStyle, [CB]),
            (Board.Inter_pass, RB, Team.WingPlay, anyStyle, []),
            (Board.Inter_pass, ST, Team.Possession, longStyle, [ST]),
        ];

        Assert.All(
            passes,
            pass =>
            {
                var passer = Footballer(2, pass.From);
                (passer.strategy, passer.paskaristyle) = (pass.Strategy, pass.Style);
                // Sixty tries are there to bring out every permitted receiver. If three are
                // equally likely, the chance of missing one is 3 × (2/3)^60, less than one in a
                // billion. Tries without a pass give null, which OfType drops.
                var receivers = Enumerable.Range(0, 60).Select(_ => ReceiverOf(pass.Play, passer)).OfType<Player>();
                Assert.Equal(pass.To, receivers.Select(mate => mate.player_Rule).Distinct().Order());
            }
        );
    }

    [Fact]
    public void With_no_team_mate_to_pass_to_the_holder_keeps_the_ball()
    {
        var passer = Footballer(1, CM);
        // Moving everybody else to team 2 leaves the passer alone in his team. Both kinds of pass
        // must then leave the ball with him.
        foreach (var other in Board.Players.Where(footballer => footballer != passer))
            other.team_Num = 2;

        Assert.Null(ReceiverOf(Board.pass, passer));
        Assert.Null(ReceiverOf(Board.Inter_pass, passer));
        Assert.Equal((BallStatus.Held, passer), (Board.Balls.status, Board.BallOwnerPlayer));
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    public void A_shot_flies_at_the_other_goal_half_way_to_a_post(int team, int direction)
    {
        var shooter = Footballer(team, ST);
        shooter.Shoot = 50;
        Board.shoot(shooter);

        // Measured from the centre, the goals lie at plus and minus HalfLength, so the sign of X
        // tells which one is aimed at. Team 1 shoots towards the negative end, and Svalu has to
        // carry the same sign.
        var aim = Board.Balls.target - Field.Center;
        Assert.Equal(direction * Field.HalfLength, aim.X, 0.001f);
        Assert.InRange(MathF.Abs(aim.Y), 0.5f, 0.6f);
        Assert.Equal((BallStatus.Shot, 7, direction), (Board.Balls.status, Board.Balls.speed, Board.Balls.Svalu));
    }

    /// <summary>Whom one faultless pass is aimed at, if it is made.</summary>
    private Player? ReceiverOf(Action<Player> play, Player passer)
    {
        passer.Pass = 110;
        Board.HandBallTo(passer);
        play(passer);
        // The target has to equal a footballer's position exactly, which is why the pass must be
        // faultless. Single also fails the test if nobody, or more than one, stands there.
        return passer.have_ball ? null : Board.Players.Single(mate => mate.Node.Position == Board.Balls.target);
    }
}
