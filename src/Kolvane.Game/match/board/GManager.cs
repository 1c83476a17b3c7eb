using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Match.Board;

/// <summary>
/// The small 2D field on which two teams play by themselves for as long as it is shown. It fits the box that it is
/// given (about 8 wide to 5 high). It also holds the score of the 3D match, which its own play never changes.
/// </summary>
public sealed partial class GManager : Element
{
    private const float LineUpSeconds = 2;
    private const float KickOffSeconds = 0.1f;
    private const float KickOffSpeed = 5;

    private readonly FieldEnd[] ends = [new(1), new(2)];

    public static GManager instace => Published<GManager>.Instance;

    /// <summary>The user's goals in the 3D match.</summary>
    public int Goals1 { get; set; }

    /// <summary>The opponent's goals in the 3D match.</summary>
    public int Goals2 { get; set; }

    public bool stopGame { get; private set; } = true;

    /// <summary>The team towards whose end the kick-off goes.</summary>
    public int Ball_Goes_to { get; private set; }

    /// <summary>The team that last took the ball; 0 for none.</summary>
    public int BallOwner { get; private set; }

    /// <summary>Who holds the ball or last shot it; nobody after a pass.</summary>
    public Player? BallOwnerPlayer { get; private set; }

    public Marker Ball => Balls.Node;
    public Ball Balls { get; }
    public IReadOnlyList<Player> Players { get; }

    private static Vector2 Field_Center => Field.Center;

    private float Half_Goal_Dist => Vector2.Distance(EndOf(2).Goal_points.First, EndOf(2).Goal_points.Second) / 2;

    /// <summary>The end that a team defends.</summary>
    public FieldEnd EndOf(int team) => ends[team - 1];

    /// <summary>Takes the ball off while the teams line up, and has them kick off.</summary>
    public void starter()
    {
        ParkBall();
        Ball_Goes_to = World.Random.Range(1, 3);
        After(LineUpSeconds, RestartGame);
    }

    /// <summary>Calls off a restart or kick-off that is on its way.</summary>
    public void StopGame() => CancelTimers();

    /// <summary>What a forfeit does to the field: stops it, sends everyone home and clears the score.</summary>
    public void Abandon()
    {
        ParkBall();
        StopGame();
        SendEveryoneHome();
        Goals1 = Goals2 = 0;
    }

    /// <summary>Makes a footballer the holder of the ball.</summary>
    public void HandBallTo(Player holder)
    {
        Balls.status = BallStatus.Held;
        holder.have_ball = true;
        BallOwnerPlayer = holder;
        BallOwner = holder.team_Num;
    }

    protected override void Awake() => Publish(this);

    protected override void OnEnable()
    {
        // The last showing may have ended in the middle of a move.
        SendEveryoneHome();
        starter();
    }

    private void RestartGame()
    {
        ResetBall();
        stopGame = false;
        Ball.Position = Field_Center;
        ResetPlayers();
        After(KickOffSeconds, PassBall);
    }

    private void PassBall()
    {
        var way = EndOf(Ball_Goes_to).Side * new Vector2(1.5f, World.Random.Range(1f, 2f));
        Send(BallStatus.Passed, Field_Center + way, KickOffSpeed);
        SoundManager.instace.PlaySound("Start", 0.2f);
    }

    private void ResetBall()
    {
        BallOwnerPlayer = null;
        Send(BallStatus.Loose, Vector2.Zero, speed: 0);
    }

    private void ResetPlayers()
    {
        foreach (var footballer in Players)
        {
            footballer.Release();
            footballer.seekBall = true;
        }
    }

    private void ParkBall()
    {
        stopGame = true;
        Ball.Position = Field_Center * 20;
    }

    private void SendEveryoneHome()
    {
        foreach (var footballer in Players)
        {
            footballer.Release();
            footballer.Node.Position = footballer.Ppos.Position;
            footballer.PL.TurnTowards(footballer.OpponentEnd.Goal_Midpoint, share: 1);
        }
        BallOwner = 0;
        Balls.status = BallStatus.Loose;
    }

    private void Send(BallStatus status, Vector2 target, float speed, float aimOffset = 0) =>
        (Balls.status, Balls.target, Balls.speed, Balls.Svalu) = (status, target, speed, aimOffset);
}
