using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Board;

/// <summary>A footballer of the 2D field. Nobody steers him: each fixed step he does what his line does.</summary>
public sealed partial class Player : Team
{
    private const float CarryReach = 0.7f;
    private const float ArrivedWithin = 0.1f;
    private const float TouchSeconds = 0.2f;

    private readonly GManager board;

    // Made once, so that setting a timer in a fixed step allocates nothing.
    private readonly Action resetSeek;
    private readonly Action thaw;
    private readonly Action endTouch;
    private readonly Action handle;
    private readonly Action passOut;

    private Action? delayed;
    private float distance_to_goal;

    /// <summary>What he runs to: his slot or the ball.</summary>
    private Marker posT;

    public Player(GManager board, Marker slot, playerim figure)
    {
        (this.board, Ppos, posT, PL) = (board, slot, slot, figure);
        resetSeek = ResetSeek;
        thaw = () => freez = false;
        endTouch = () => Anim.Blend = 0;
        handle = Handle;
        passOut = PassOut;
    }

    public required int team_Num { get; set; }
    public required int player_ID { get; init; }
    public required PlayerType player_Type { get; set; }
    public required PlayerRule player_Rule { get; set; }

    /// <summary>Speed.</summary>
    public int SorAt { get; set; } = 50;

    /// <summary>Defending.</summary>
    public int Defa { get; set; } = 50;
    public int Dribl { get; set; } = 50;
    public int Shoot { get; set; } = 50;
    public int BodyPower { get; set; } = 50;
    public int Pass { get; set; } = 50;

    /// <summary>His slot.</summary>
    public Marker Ppos { get; }

    /// <summary>His figure.</summary>
    public playerim PL { get; }

    public Vector2 ToPos { get; private set; }
    public bool have_ball { get; set; }

    /// <summary>He may take or chase the ball; not for a moment after he has played it.</summary>
    public bool seekBall { get; set; } = true;

    /// <summary>He has lost a duel and must leave the ball alone.</summary>
    public bool freez
    {
        get;
        private set => PL.freeez.Active = field = value;
    }

    public FieldEnd OwnEnd => board.EndOf(team_Num);
    public FieldEnd OpponentEnd => board.EndOf(3 - team_Num);

    private Gait Anim => PL.Gait;
    private bool Handled => delayed is not null;
    private Vector2 Position => Node.Position;
    private Vector2 BallPosition => board.Ball.Position;
    private Vector2 OpponentGoal => OpponentEnd.Goal_Midpoint;
    private float RunSpeed => SorAt / 25f;

    /// <summary>Frees him of the ball and of any freeze, and points him at his slot.</summary>
    public void Release() => (have_ball, freez, ToPos) = (false, false, Ppos.Position);

    // Hiding the board ends his timers, so the delayed action will never come.
    protected override void OnDisable() => (delayed, Anim.Blend) = (null, 0);

    protected override void FixedUpdate()
    {
        distance_to_goal = Node.DistanceTo(OpponentGoal);
        if (player_Type == PlayerType.GK)
            GK_Behave();
        else if (board.stopGame)
            StopGame();
        else if (player_Type == PlayerType.FW)
            FW_Behave();
        else if (player_Type == PlayerType.MD)
            MD_Behave();
        else
            BK_Behave();
    }

    /// <summary>While the field is stopped he drops back from his slot into his own half.</summary>
    private void StopGame()
    {
        posT = Ppos;
        var off = MathF.Abs(Ppos.Position.X - OwnEnd.Goal_points.First.X) / 2.4f;
        Move(Ppos.Position + new Vector2(OwnEnd.Side * off, 0), SorAt / 10f);
        Animate();
    }

    private void Move(Vector2 target, float speed)
    {
        ToPos = target;
        Node.MoveTowards(target, speed);
    }

    /// <summary>Turns the given share of the way to look at a point.</summary>
    private void Face(Vector2 point, float share = 1) => PL.TurnTowards(point, share);

    private void Carry() => board.Ball.Position = Position + PL.Facing * CarryReach;

    private void Animate() => Anim.Speed = Node.DistanceTo(ToPos) < ArrivedWithin ? 0 : 1;

    private void SetAnim(float blend)
    {
        Anim.Blend = blend;
        After(TouchSeconds, endTouch);
    }

    /// <summary>Runs an action later, unless another is already waiting.</summary>
    private void DelayF(float seconds, Action action)
    {
        if (Handled)
            return;
        delayed = action;
        After(seconds, handle);
    }

    private void Handle()
    {
        delayed?.Invoke();
        delayed = null;
    }

    private void LeaveBallFor(float seconds)
    {
        seekBall = false;
        After(seconds, resetSeek);
    }

    private void ResetSeek() => seekBall = true;
}
