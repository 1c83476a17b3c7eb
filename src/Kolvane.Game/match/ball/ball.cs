using Kolvane.Engine.Space.Physics;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.View;
using Kolvane.Game.Ui.Sound;

namespace Kolvane.Game.Match.Ball;

/// <summary>The match ball. Enabling it launches a flight, and disabling it stops the flight where it is.</summary>
public sealed partial class ball : Object3D
{
    /// <summary>More than the ball's own radius, which lends a keeper the reach of his arms.</summary>
    public const float ContactRadius = 0.012f;

    /// <summary>Seconds from the ball crossing the line to the goal being counted.</summary>
    private const float GoalCallDelay = 1;

    private readonly manager match;
    private readonly Action callGoal1;
    private readonly Action callGoal2;

    public ball(manager match)
    {
        this.match = match;
        (callGoal1, callGoal2) = (match.goal11, match.goal22);
        Enabled = false;
        LocalPosition = OnGrass(Vector3.Zero);
        Body = Attach(new BallBody(match));
        Attach(new BallLook(Add(new BallModel()), Add(new BallShadow())));
        Collider = Attach(
            new Collider(Shape.Sphere(ContactRadius))
            {
                Layer = PitchLayers.Ball,
                Senses = PitchLayers.Scenery | PitchLayers.Footballers,
                Entered = Meet,
            }
        );
    }

    public BallBody Body { get; }
    public Collider Collider { get; }

    /// <summary>The place of a ball that rests on the grass under a point.</summary>
    public static Vector3 OnGrass(Vector3 point) => point with { Y = Pitch.BallRadius };

    /// <summary>Ends the flight and any fall.</summary>
    public void Stop()
    {
        Enabled = false;
        Body.Stop();
    }

    private void Meet(Collider other)
    {
        if (other.Node is player { IsKeeper: true } keeper)
            Catch(keeper);
        else if (
            other.Node is GoalMouth mouth
            && match is { ballhaver: null, endgame: false, ballstate: not BallState.Goal }
        )
            Enter(mouth);
    }

    private void Catch(player keeper)
    {
        // A keeper who may not take the ball must not be left named as its holder.
        if (match.stopstate)
            return;
        match.Hand(keeper);
        Position = keeper.Position;
    }

    private void Enter(GoalMouth mouth)
    {
        match.ballstate = BallState.Goal;
        match.Hud.CelebrateGoal(player.otherteam(mouth.Team));
        After(GoalCallDelay, mouth.Team == 1 ? callGoal1 : callGoal2);
        if (mouth.Team == 1)
            SoundManager.instace.PlaySound("AlmostGoal", 0.55f);
        else
        {
            SoundManager.instace.PlaySound("Goal", 0.6f);
            SoundManager.instace.PlaySound("FGoal", 1);
        }
    }
}

/// <summary>What has last befallen the ball. Only a restart makes it <see cref="InPlay"/> again.</summary>
public enum BallState
{
    InPlay,
    Goal,

    /// <summary>It hit a post or the crossbar.</summary>
    Tirak,
}
