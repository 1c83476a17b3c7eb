using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controls;
using Kolvane.Game.Match.Drills;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.Hud;
using Kolvane.Game.Match.View;
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Match.Controller;

/// <summary>
/// The match controller, and the root of the 3D pitch with its overlay. It owns the clock and the state of possession
/// that all footballers share, and plays a match as a series of chances. Side 1 is the user's.
/// </summary>
public sealed partial class manager : Node
{
    private const float FirstChanceDelay = 0.1f;
    private const float ChaseReach = 1;

    /// <summary>The computer measures its shots to a point before the line, which gives the keepers time to save some.</summary>
    private const float GoalMark = Pitch.HalfLength - 0.08f;

    private readonly Boundary boundary;
    private readonly player[][] sides;

    public manager(IMatchMode mode)
    {
        Mode = mode;
        // Timers set during play take these delegates, so that setting one allocates nothing.
        (nextChance, wakeBall, handOverControl) = (rst, WakeBall, HandOverControl);
        (hideLine, hidePow) = (() => line.Active = false, HidePow);
        dot = Hud.Controls.Add(new Gesture(this));
        joystick = Hud.Controls.Add(new Joystick(this));
        GCAMt.Add(camera);
        (ball, boundary) = (new ball(this), new Boundary(this));
        sides = [LineUp(1), LineUp(2)];
        playerslist = [.. sides[0], .. sides[1]];
        players = new Node { Name = "players", Children = playerslist };
        Hud.Badges.AddRange(playerslist.Select(footballer => new BadgeLocator(this, footballer)));
        Hud.Controls.Add(new AimArc(line, camera));
        AddRange([new Stadium(this), boundary, players, ball, line, GCAMt, Hud]);
    }

    public static manager instance => Published<manager>.Instance;

    public IMatchMode Mode { get; }
    public ball ball { get; }

    /// <summary>The parent of the 22 footballers of a match.</summary>
    public Node players { get; }

    /// <summary>The goal that side 2 attacks.</summary>
    public Vector3 goal1 { get; } = new(0, 0, GoalMark);

    /// <summary>The goal that side 1 attacks.</summary>
    public Vector3 goal2 { get; } = new(0, 0, -GoalMark);

    /// <summary>The footballers in play: those of <see cref="players"/>, or a drill's.</summary>
    public List<player> playerslist { get; set; }

    /// <summary>Seconds left.</summary>
    public float time { get; set; }

    /// <summary>No match is running.</summary>
    public bool endgame { get; set; } = true;

    /// <summary>A drill has the pitch: there are no chances and no banner.</summary>
    public bool Training { get; set; }

    /// <summary>The side in possession: that of the footballer who last took the ball.</summary>
    public int team { get; set; }

    /// <summary>Who holds the ball.</summary>
    public player? ballhaver { get; set; }
    public bool ballfree { get; set; } = true;
    public BallState ballstate { get; set; }

    /// <summary>Side 1's footballer nearest the ball, who runs for it while it is free.</summary>
    public player? chaser1 { get; private set; }
    public player? chaser2 { get; private set; }

    /// <summary>Where the last kick was aimed; none before the first kick of a chance.</summary>
    public Vector3? target { get; set; }

    /// <summary>Where the last shot crosses the goal line; zero while no shot is on.</summary>
    public Vector3 shoottarget { get; set; }

    /// <summary>Every carrier passes at once.</summary>
    public bool startpass { get; set; }

    /// <summary>A side's eleven, in slot order.</summary>
    public IReadOnlyList<player> Side(int side) => sides[side - 1];

    public void StartGame()
    {
        ClearPlay();
        AIPlay(true);
        ShowHint(touching: false);
        joystick.Active = dot.Active = true;
        trainCamDif = Vector3.Zero;
        ClearScore();
        (endgame, time) = (false, GameTime);
        StandStill();
        SnapCamera(Vector3.Zero);
        Delay(FirstChanceDelay, () => reset(TossCoin()));
    }

    public void EndGame()
    {
        if (DailyTrainManager.Running is { } drill)
        {
            drill.Tark();
            endgame = true;
            return;
        }
        if (endgame)
            return;
        endgame = true;
        ClearPlay();
        StandStill();
        Mode.EndGame();
    }

    /// <summary>Runs the action once, after the given seconds.</summary>
    public void Delay(float seconds, Action action) => After(seconds, action);

    /// <summary>Names the ball's holder, and takes it from whoever had it.</summary>
    public void Hand(player holder)
    {
        if (ballhaver is { } last && last != holder)
            last.Haveball = false;
        ballhaver = holder;
    }

    /// <summary>The footballer of a side who is nearest a point and within reach of it, of those that suit.</summary>
    public static player? Nearest(int side, Vector3 point, float reach, Func<player, bool>? suits = null)
    {
        var (nearest, least) = ((player?)null, float.MaxValue);
        foreach (var collider in World.Physics.OverlapSphere(point, reach, PitchLayers.Side(side)))
        {
            var footballer = (player)collider.Node;
            var distance = Vector3.DistanceSquared(footballer.Position, point);
            if (distance < least && suits?.Invoke(footballer) != false)
                (nearest, least) = (footballer, distance);
        }
        return nearest;
    }

    protected override void Awake() => Publish(this);

    protected override void OnDisable() => ClearPlay();

    protected override void FixedUpdate()
    {
        if (endgame)
            return;
        chaser1 = Nearest(1, ball.Position, ChaseReach) ?? chaser1;
        chaser2 = Nearest(2, ball.Position, ChaseReach) ?? chaser2;
        FollowBall();
        if (time <= 0)
        {
            EndGame();
            return;
        }
        time -= Clock.FixedStep;
        Hud.timer.Seconds = Math.Max(0, time);
        if (!Training)
            EndSpentChance();
    }

    private static int GameTime => ZelPrefs.instace.Gconf["gametime"].Int;

    private static int TossCoin() => World.Random.Range(1, 3);

    private player[] LineUp(int side) =>
        [.. Enumerable.Range(0, Formation.SlotCount).Select(_ => new player(this, side))];

    /// <summary>Freezes everybody at home, with the ball on the centre spot.</summary>
    private void StandStill()
    {
        ball.JumpTo(ball.OnGrass(Vector3.Zero));
        foreach (var footballer in playerslist)
        {
            footballer.JumpTo(footballer.destination = footballer.startpoint);
            footballer.freeze = true;
        }
    }

    /// <summary>Drops all that is pending or half done, so that nothing of one match or drill reaches the next.</summary>
    private void ClearPlay()
    {
        CancelTimers();
        controlRequests.Clear();
        boundary.CancelRestarts();
        ball.CancelTimers();
        ball.resset();
        FreeBall();
        foreach (var footballer in playerslist)
            footballer.ClearPlay();
        (ball.sleep, reseting, opreseting, stopstate) = (false, false, false, false);
        (opp, team, chaser1, chaser2, target) = (0, 0, null, null, null);
        line.Active = false;
        HidePow();
    }
}
