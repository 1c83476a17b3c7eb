/*
 * Sets up a match in which only the footballers that a test brings on take part. The constructor
 * makes a seeded run, empties its list of footballers, marks the match as training and zeroes the
 * tactic tables. BringOn adds a footballer, WithBall hands him the ball, and Kick does both before
 * it lets him play it. Time passes only when the run is stepped, by WaitUntil or by the test.
 */
using System.Numerics;
using Kolvane.Game.Match.Ball;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Squad.Formations;
using Kolvane.Testing.Match;

namespace Kolvane.Game.Tests.Match;

/// <summary>The base of tests that stage a situation: a running clock, and only the footballers that they bring on.</summary>
public abstract class OnThePitch : IDisposable
{
    protected OnThePitch()
    {
        Run = new PitchRun(
            seed: 1,
            ("defs", 10),
            ("defd", 1),
            ("cdefs", 50),
            ("cdefd", 2),
            ("aishtz", 5),
            ("longpcheck", 0)
        );
        Game.playerslist = [];
        Game.players.Active = false;
        // As in a drill, no chance starts unless the test starts it.
        (Game.Active, Game.Training, Game.endgame, Game.time) = (true, true, false, 90);
        foreach (var tactic in (float[][])[Game.press, Game.running, Game.passing])
            Array.Clear(tactic);
    }

    protected PitchRun Run { get; }
    protected manager Game => Run.Match;
    protected ball TheBall => Game.ball;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.0001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    protected player BringOn(int team, PlayerType type, float x, float z)
    {
        var footballer = Game.Add(new player(Game, team) { type = type, Position = new(x, 0, z) });
        Game.playerslist.Add(footballer);
        return footballer;
    }

    /// <summary>
    /// The footballer's own flag and the match's holder, free flag and side change together,
    /// because they all tell who has the ball.
    /// </summary>
    protected player WithBall(player footballer)
    {
        (footballer.Haveball, Game.ballhaver, Game.ballfree, Game.team) = (true, footballer, false, footballer.team);
        TheBall.Position = ball.OnGrass(footballer.Position);
        return footballer;
    }

    /// <summary>A footballer kicks from one point to another and leaves the pitch.</summary>
    protected void Kick(int team, Vector3 from, Vector3 to)
    {
        // The aim has to be set before ballact, which sends the ball there. The kicker then goes
        // inactive, so that he plays no part in what follows.
        var kicker = WithBall(BringOn(team, PlayerType.MD, from.X, from.Z));
        kicker.aim = to;
        kicker.ballact();
        kicker.Active = false;
    }

    protected void WaitUntil(Func<bool> condition, float seconds = 10)
    {
        // The condition is tried before each step, so one that already holds costs no time.
        for (var deadline = Run.World.Clock.Now + seconds; !condition(); Run.Step())
            Assert.True(Run.World.Clock.Now < deadline, $"Waited {seconds} s in vain.");
    }
}
