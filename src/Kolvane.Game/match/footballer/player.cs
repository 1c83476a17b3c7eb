using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Footballer;

/// <summary>
/// A footballer on the 3D pitch. The set-up or a drill writes his line, looks and skills and places him; he starts up
/// from those each time he is switched on.
/// </summary>
public sealed partial class player : Object3D
{
    private const float StandardHeight = 180;

    // Narrower than the gap to a ball laid for the kick-off, so that he has to step up to it.
    private static readonly Shape OutfieldShape = Shape.Capsule(new(0, 0.035f, 0), 0.016f, 0.11f);
    private static readonly Shape KeeperShape = Shape.Capsule(new(0, 0.044f, 0), 0.01f, Pitch.FootballerHeight);

    private readonly manager match;
    private readonly Collider collider;

    public player(manager match, int team)
    {
        (this.match, this.team, Tag) = (match, team, $"{team}");
        (unfreeze, rearmShot, returnToDuty) = (() => freeze = false, () => goshoot = true, () => gobacktoplace = false);
        (passTick, scheduledPass, holdCheck, throwIn) = (passing, PassAsPlanned, GKballcheck, Throw);
        collider = Attach(
            new Collider(OutfieldShape)
            {
                Layer = PitchLayers.Side(team),
                Senses = PitchLayers.Ball,
                Entered = _ => TouchBall(),
            }
        );
        Add(Mesh);
    }

    /// <summary>1 for the user's side, 2 for the opponent's.</summary>
    public int team { get; }
    public PlayerType type { get; set; } = PlayerType.MD;
    public PlayerRule Roletype { get; set; }
    public bool IsKeeper => type == PlayerType.GK;

    /// <summary>In centimetres.</summary>
    public float height { get; set; } = StandardHeight;
    public string skin { get; set; } = "";
    public string shirt { get; set; } = "";

    /// <summary>The face shown over his head.</summary>
    public Picture? badge { get; set; }

    public float maxspeed { get; set; } = 2;
    public float Bodypower { get; set; } = 60;
    public float Tackl { get; set; } = 60;
    public float dribble { get; set; } = 60;
    public float shoot { get; set; } = 60;
    public float passpower { get; set; } = 60;

    /// <summary>The share of his speed that the computer's carrier keeps.</summary>
    public float ballhaverspeedreduce { get; set; } = 0.8f;

    public Tuning Tuning { get; private set; }

    /// <summary>His home: where he stood when he was switched on.</summary>
    public Vector3 startpoint { get; set; }
    public Vector3 destination { get; set; }

    /// <summary>The point that he faces.</summary>
    public Vector3 pointer { get; private set; }

    /// <summary>Where his next kick goes.</summary>
    public Vector3 aim { get; set; }
    public float speed { get; private set; }

    public bool Haveball { get; set; }

    /// <summary>He neither moves nor takes the ball.</summary>
    public bool freeze { get; set; }

    /// <summary>The user steers him.</summary>
    public bool controll { get; set; }

    /// <summary>He belongs to a drill, where nobody pushes forward from home.</summary>
    public bool Training { get; set; }

    private ball ball => match.ball;

    /// <summary>The sign of z towards the goal that he attacks.</summary>
    private int AttackSign => Pitch.AttackSign(team);
    private int Opponents => PitchLayers.Side(otherteam(team));
    private bool SideInPossession => match.team == team;
    private float BallDistance => Vector3.Distance(Position, ball.Position);

    public static int otherteam(int selfteam) => selfteam == 1 ? 2 : 1;

    /// <summary>Reads the tuning, lets his side's tactics shift his skills, and makes this place his home.</summary>
    public void Startt()
    {
        Tuning = Tuning.FromSettings();
        if (!IsKeeper)
            ApplyTactics(team - 1);
        LocalScale = new Vector3(1, height / StandardHeight, 1);
        collider.Shape = IsKeeper ? KeeperShape : OutfieldShape;
        startpoint = destination = aim = Position;
        Face(Position + AttackSign * Vector3.UnitZ);
        Dress();
    }

    /// <summary>Drops his timers, and the flags that they would have cleared.</summary>
    public void ClearPlay()
    {
        CancelTimers();
        actdone();
        Haveball = pass = topass = goshoot = freeze = thrower = controll = gobacktoplace = moving = false;
        (tocover, coveredby, randi, speed) = (null, null, Vector3.Zero, 0);
    }

    protected override void OnEnable() => Startt();

    protected override void OnDisable() => ClearPlay();

    /// <summary>How far a point lies beyond the halfway line, towards the goal that he attacks.</summary>
    private float Advance(Vector3 point) => point.Z * AttackSign;

    private void ApplyTactics(int side)
    {
        Tackl += match.press[side] / 50;
        shoot -= match.press[side] / 50;
        maxspeed += match.running[side] / 1000;
        Bodypower -= match.running[side] / 50;
        passpower += match.passing[side] / 50;
        dribble -= match.passing[side] / 50;
    }
}
