/*
 * Plays one fixed step for a footballer according to his line, splitting on have_ball. A holder
 * carries the ball and may pass or shoot. An outfielder without it first runs Check_Ball, which
 * measures ball_dist and may win him the ball, then moves, and last decides whether posT, his
 * target for the next step, is the ball or his slot.
 */
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

// What each of the four lines does in a step.
public sealed partial class Player
{
    private const float ForwardTurnRate = 15;
    private const float KeeperAlertWithin = 2;

    private void FW_Behave()
    {
        if (have_ball)
            RunAtGoal();
        else
        {
            Check_Ball();
            Move(posT.Position, RunSpeed);
            // Turns him only part of the way: a step of 0.02 seconds gives a share of 0.3.
            Chase(OpponentEnd.Depth(BallPosition) > 0 && BallInRange(2.5f), ForwardTurnRate * DeltaTime);
        }
        Animate();
    }

    private void MD_Behave()
    {
        if (have_ball)
        {
            Check_MD_pass();
            CarryUpTo(OpponentEnd);
        }
        else
        {
            Check_Ball();
            // The supporting run goes at half of RunSpeed: with SorAt 50, 1 unit a second instead
            // of 2.
            if (
                hafbak == 1
                && board.BallOwnerPlayer is { player_Type: PlayerType.MD } mate
                && mate.team_Num == team_Num
            )
                Move(LevelOn(OpponentEnd), SorAt / 50f);
            else
                Move(posT.Position, RunSpeed);
            Chase(BallInRange(1.8f + press / 220f));
        }
        Animate();
    }

    private void BK_Behave()
    {
        if (have_ball)
        {
            Check_BK_pass();
            CarryUpTo(OwnEnd);
        }
        else
        {
            Check_Ball();
            Move(posT.Position, RunSpeed);
            var threatened = OwnEnd.Depth(BallPosition) > 0 && BallInRange(defa == 0 && team_Num == 1 ? 2.3f : 2);
            if (defa == 0)
                ChaseAlone(threatened);
            else
                Chase(threatened);
        }
        Animate();
    }

    private void GK_Behave()
    {
        if (have_ball)
            BringBallOut();
        else if (board.Balls.status == BallStatus.Shot && Node.DistanceTo(board.Balls.target) < KeeperAlertWithin)
            Cover(board.Balls.target);
        else
        {
            Move(OwnEnd.GK_pos, RunSpeed);
            Animate();
            Face(OpponentGoal);
        }
    }

    private void RunAtGoal()
    {
        Check_FW_pass();
        Move(OpponentGoal, RunSpeed);
        Face(ToPos);
        Carry();
        if (distance_to_goal < ball_shoot_rand)
        {
            // With seekBall off he can neither take nor chase his own shot for a second.
            LeaveBallFor(1);
            board.shoot(this);
        }
    }

    /// <summary>Takes the ball straight up the field to an end's defensive line.</summary>
    private void CarryUpTo(FieldEnd end)
    {
        Face(ToPos);
        Carry();
        Move(LevelOn(end), RunSpeed);
    }

    private Vector2 LevelOn(FieldEnd end) => new(end.Field_BK, Position.Y);

    /// <summary>
    /// Needs the ball_dist that Check_Ball measured in this step. As 3 - team_Num is the other
    /// team, a ball that his own side holds or has shot is refused.
    /// </summary>
    private bool BallInRange(float range) =>
        ball_dist < range
        && (board.Balls.status is BallStatus.Loose or BallStatus.Passed || board.BallOwner == 3 - team_Num)
        && MayPlayBall;

    /// <summary>Goes for the ball, or else back to his slot.</summary>
    private void Chase(bool wanted, float turn = 1)
    {
        posT = wanted ? board.Ball : Ppos;
        Face(wanted ? BallPosition : OpponentGoal, turn);
    }

    /// <summary>The first defender to want the ball claims the chase; the others carry on as they were.</summary>
    private void ChaseAlone(bool wanted)
    {
        // 0 means unclaimed, so no player_ID may be 0. If defender 4 holds the claim, 5 keeps his
        // posT until 4 stops wanting the ball and frees it.
        if (wanted && OwnEnd.Defa_Seeker == 0)
            OwnEnd.Defa_Seeker = player_ID;
        if (!wanted && OwnEnd.Defa_Seeker == player_ID)
            OwnEnd.Defa_Seeker = 0;
        if (!wanted || OwnEnd.Defa_Seeker == player_ID)
            Chase(wanted);
    }

    private void BringBallOut()
    {
        Face(OpponentGoal);
        Carry();
        Move(OwnEnd.penalti, RunSpeed);
        // Exact equality works because MoveTowards stops on the point. DelayF ignores the repeated
        // calls while he waits, so only one pass is set.
        if (Position == OwnEnd.penalti)
            DelayF(0.5f, passOut);
        Animate();
    }

    private void PassOut()
    {
        // A forward may have robbed him while he waited.
        if (have_ball)
            board.pass(this);
    }

    /// <summary>Moves across the goal to where a shot is aimed, and catches it if he gets there.</summary>
    private void Cover(Vector2 BallTarget)
    {
        // Keeps his X and changes only Y. SorAt 60 gives 0.857 units a second, and 70 gives 1.157.
        Move(new Vector2(Position.X, BallTarget.Y), 0.857f + (SorAt - 60) * 0.03f);
        Face(BallTarget);
        // Measured here because keepers do not run Check_Ball. BodyPower 60 reaches 0.15, and 100
        // reaches 0.25.
        ball_dist = Node.DistanceTo(BallPosition);
        if (ball_dist >= 0.15f + (BodyPower - 60) * 0.0025f)
            return;
        board.HandBallTo(this);
        GamesManager.instace.RunWhen_GoalKeeperCatch();
    }
}
