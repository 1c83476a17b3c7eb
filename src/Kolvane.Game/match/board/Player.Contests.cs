using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

// How an outfield footballer gets the ball, and when he lets it go.
public sealed partial class Player
{
    private const float ChallengeWithin = 0.5f;
    private const float TakeWithin = 0.3f;
    private const float PassSeconds = 0.5f;

    private static readonly PassHabit Midfield = new(Chance: 20, InPossession: 45, Early: 1.875f, InLongBalls: 3.75f);
    private static readonly PassHabit Defence = new(Chance: 15, InPossession: 35, Early: 0.625f, InLongBalls: 1.875f);

    private float ball_dist;

    /// <summary>The distance from the goal at which he will shoot.</summary>
    private float ball_shoot_rand;

    /// <summary>How many of his own line he could pass to when he got the ball.</summary>
    private int inPass_players;

    /// <summary>The roll, from 0 to 99, that decides whether he passes along his line.</summary>
    private int inOutPass;

    /// <summary>The seconds for which the loser of his duels is frozen.</summary>
    public float freeztime { get; set; } = 1.2f;

    private bool MayPlayBall => seekBall && !freez && InZone();

    /// <summary>Each line may play the ball in its own third only, and no nearer a goal than the penalty spot.</summary>
    public bool InZone() =>
        player_Type switch
        {
            PlayerType.FW => IsBetween(OpponentEnd.penalti.X, OpponentEnd.Field_BK),
            PlayerType.MD => IsBetween(OpponentEnd.Field_BK, OwnEnd.Field_BK),
            PlayerType.BK => IsBetween(OwnEnd.Field_BK, OwnEnd.penalti.X),
            _ => false,
        };

    private static int Roll() => World.Random.Range(0, 100);

    private bool IsBetween(float one, float other) => (Position.X - one) * (Position.X - other) < 0;

    private void Check_Ball()
    {
        ball_dist = Node.DistanceTo(BallPosition);
        if (board.Balls.status == BallStatus.Held)
        {
            if (ball_dist < ChallengeWithin && MayPlayBall && board.BallOwnerPlayer is { } holder)
                Dargiri(holder);
            DrawShotDistance();
        }
        else if (ball_dist < TakeWithin && MayPlayBall)
        {
            DrawShotDistance();
            Check_Inter_pass();
            if (board.BallOwnerPlayer != this)
                inOutPass = Roll();
            board.HandBallTo(this);
            SetAnim(1);
        }
    }

    private void DrawShotDistance() =>
        ball_shoot_rand =
            hamle == 1 || strategy == LongShots ? World.Random.Range(4.6f, 5.6f) : World.Random.Range(3.7f, 4.4f);

    /// <summary>Challenges the holder for the ball; whoever loses is frozen.</summary>
    private void Dargiri(Player holder)
    {
        var won = Duel.IsWon(this, holder, Roll());
        var loser = won ? holder : this;
        (loser.freez, loser.have_ball) = (true, false);
        unFreez(loser, freeztime);
        if (!won)
            return;
        if (player_Type == PlayerType.BK)
            GamesManager.instace.RunWhen_Bkwins();
        Check_Inter_pass();
        inOutPass = Roll();
        board.HandBallTo(this);
    }

    private void unFreez(Player frozen, float seconds) => After(seconds, frozen.thaw);

    private void Check_Inter_pass()
    {
        if (PassRules.AlongLine(this) is { } rules)
            inPass_players = board.GetPlayers(this, player_Type, rules).Count;
        GManager.ReportTouch(this, "kick2", 0.6f);
    }

    private void Check_FW_pass() => TryPassAlongLine(strategy == Possession ? 20 : 10);

    private void Check_MD_pass() => CheckPass(Midfield, shortOfLine: -OpponentEnd.Depth(Position));

    private void Check_BK_pass() => CheckPass(Defence, shortOfLine: OwnEnd.Depth(Position));

    private void CheckPass(PassHabit habit, float shortOfLine)
    {
        var chance = (strategy == Possession ? habit.InPossession : habit.Chance) - sabk / 10;
        if (strategy != WingPlay && TryPassAlongLine(chance))
            return;
        if (shortOfLine >= World.Random.Range(0, strategy == LongBalls ? habit.InLongBalls : habit.Early))
            return;
        LeaveBallFor(PassSeconds);
        board.pass(this);
    }

    private bool TryPassAlongLine(int chance)
    {
        if (chance + paskari / 5 < inOutPass || inPass_players == 0)
            return false;
        LeaveBallFor(PassSeconds);
        board.Inter_pass(this);
        return true;
    }

    /// <param name="Chance">The per cent chance of a pass along the line.</param>
    /// <param name="InPossession">That chance when the team plays for possession.</param>
    /// <param name="Early">How far short of the end of his run he may pass forward.</param>
    /// <param name="InLongBalls">That distance when the team plays long balls.</param>
    private readonly record struct PassHabit(int Chance, int InPossession, float Early, float InLongBalls);
}
