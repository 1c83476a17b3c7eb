using Kolvane.Game.Match.Drills;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Controller;

// A chance starts with one side on the ball in the other's half. It ends with a goal, a lost ball or a retreat.
public sealed partial class manager
{
    /// <summary>Seconds for which everything stands still at the start of a chance.</summary>
    private const float KickOffPause = 1;

    /// <summary>Seconds that play goes on after the ball was lost.</summary>
    private const float TurnoverPause = 1;
    private const float LargestSpread = 0.15f;
    private const float BallAhead = 0.03f;
    private const float KickOffRoom = 0.04f;
    private const float StepAside = 0.1f;

    private readonly List<player> starters = new(2 * Formation.SlotCount);
    private readonly Action nextChance;
    private readonly Action wakeBall;

    /// <summary>The side whose chance it is.</summary>
    public int opp { get; private set; }

    /// <summary>The first second of a chance, in which no goal counts.</summary>
    public bool reseting { get; private set; }

    /// <summary>The ball was lost and the next chance is due.</summary>
    public bool opreseting { get; private set; }

    public int score1 { get; private set; }
    public int score2 { get; private set; }

    /// <summary>Starts a chance for a side.</summary>
    public void reset(int starterteam)
    {
        if (!Training)
        {
            ShowBanner(starterteam);
            ball.sleep = true;
            ball.Enabled = false;
        }
        ClearPossession();
        ball.resset();
        CallOffThrowIn();
        boundary.CancelRestarts();
        (opp, team, target, reseting) = (starterteam, starterteam, null, true);
        Delay(KickOffPause, wakeBall);

        foreach (var footballer in playerslist)
            TakePlace(footballer);
        if (!Training)
            LayBall();
        MakeRoom();
        SnapCamera(ballcammove);
        joystick.Recentre();
        line.Active = false;
    }

    /// <summary>Starts a chance for the side that the chance share draws.</summary>
    public void rst()
    {
        opreseting = false;
        if (!endgame)
            reset(World.Random.Range(0, 100) < Mode.ChanceShare ? 1 : 2);
    }

    /// <summary>Ends the chance: at once, or a second after the ball was lost.</summary>
    public void newop(bool check_possetion)
    {
        if (check_possetion && team != opp)
            After(TurnoverPause, nextChance);
        else
            rst();
    }

    /// <summary>The ball is in side 1's goal.</summary>
    public void goal11() => Score(2);

    /// <summary>The ball is in side 2's goal.</summary>
    public void goal22() => Score(1);

    /// <summary>Starts the clock and the score anew.</summary>
    public void newmatch()
    {
        reset(TossCoin());
        time = GameTime;
        ClearScore();
    }

    private void EndSpentChance()
    {
        if (!opreseting && team != opp)
        {
            opreseting = true;
            newop(true);
        }
        if (opp != 0 && ball.Position.Z * Pitch.AttackSign(opp) < 0)
            newop(false);
    }

    private void Score(int scorer)
    {
        if (reseting || endgame)
            return;
        if (scorer == 1)
            score1++;
        else
            score2++;
        ShowGoals(scorer, Mode.CountGoal(scorer));
        if (!Training)
            newop(false);
        DailyTrainManager.Running?.goalfunc?.Invoke();
    }

    private void ClearScore()
    {
        (score1, score2) = (0, 0);
        ShowGoals(1, 0);
        ShowGoals(2, 0);
    }

    private void WakeBall() => (reseting, ball.sleep) = (false, false);

    private void TakePlace(player footballer)
    {
        if (!Training)
            footballer.set_OP_position();
        footballer.randi = new Vector3(Training ? 0 : World.Random.Range(-LargestSpread, LargestSpread), 0, 0);
        footballer.JumpTo(footballer.destination += footballer.randi);
        footballer.Haveball = false;
        footballer.FreezeFor(KickOffPause);
        if (!Training)
            footballer.Face(footballer.Position + Pitch.AttackSign(footballer.team) * Vector3.UnitZ);
    }

    private void LayBall()
    {
        GatherStarters(static line => line is PlayerType.FW or PlayerType.MD);
        if (starters.Count == 0)
            GatherStarters(static line => line != PlayerType.GK);
        var ahead = new Vector3(0, Pitch.BallRadius, BallAhead * Pitch.AttackSign(opp));
        ball.JumpTo(World.Random.Pick(starters).Position + ahead);
    }

    private void GatherStarters(Func<PlayerType, bool> suits)
    {
        starters.Clear();
        foreach (var footballer in playerslist)
            if (footballer.team == opp && suits(footballer.type))
                starters.Add(footballer);
    }

    private void MakeRoom()
    {
        foreach (var footballer in playerslist)
            if (footballer.team != opp && Vector3.Distance(footballer.Position, ball.Position) < KickOffRoom)
                footballer.JumpTo(footballer.Position + StepAside * Vector3.UnitX);
    }
}
