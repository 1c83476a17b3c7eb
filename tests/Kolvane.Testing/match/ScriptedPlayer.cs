using System.Numerics;
using Kolvane.Engine.Input;
using Kolvane.Game.Match;
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;

namespace Kolvane.Testing.Match;

/// <summary>
/// Plays side 1 as a person at a desk would, with nothing but key and mouse events: he runs at the goal or at the ball,
/// passes when he is closed down and shoots at a corner.
/// </summary>
public sealed class ScriptedPlayer(GameRun run, manager match)
{
    private const float ShootingDistance = 0.4f;
    private const float ClosedDown = 0.22f;
    private const float ReactionSeconds = 0.2f;

    private static readonly Vector2 Middle = new(800, 360);

    /// <summary>Plays until the condition holds or the match is over.</summary>
    public void PlayUntil(Func<bool> done)
    {
        run.Hold(Key.Space);
        while (!done() && !match.endgame)
        {
            if (match.ballhaver is { team: 1 } carrier)
                Attack(carrier);
            else if (match.controlled is { } steered)
                RunTo(match.ball.Position - steered.Position);
            run.TryWaitUntil(done, ReactionSeconds);
        }
    }

    /// <summary>Drags the mouse until the aim lies on a point of the pitch, and holds it there.</summary>
    public void Aim(Vector3 target)
    {
        run.PointerDown(Middle);
        for (var frame = 1; frame <= 8; frame++)
            run.PointerMove(Middle + OnScreen(target - match.ball.Position) * player.SwipePerUnit * frame / 8);
    }

    public void Kick() => run.PointerUp(run.World.Input.PointerPosition);

    private static Vector2 OnScreen(Vector3 way) => new(way.Z, way.X);

    private void Attack(player carrier)
    {
        var goal = new Vector3(0, 0, -Pitch.HalfLength);
        RunTo(goal - carrier.Position);
        if (Vector3.Distance(carrier.Position, goal) < ShootingDistance)
        {
            var corner = goal with { X = match.Side(2)[0].Position.X > 0 ? -0.11f : 0.11f };
            KickTo(corner + Vector3.Normalize(corner - carrier.Position) * 0.1f);
        }
        else if (RoomOf(carrier) < ClosedDown && FreeMateAhead(carrier) is { } mate)
            KickTo(mate.Position with { Z = Math.Max(mate.Position.Z - 0.15f, -1.65f) });
    }

    public void KickTo(Vector3 target)
    {
        Aim(target);
        Kick();
    }

    private float RoomOf(player footballer) =>
        match
            .Side(2)
            .Where(rival => !rival.freeze)
            .Select(rival => Vector3.Distance(rival.Position, footballer.Position))
            .DefaultIfEmpty(1)
            .Min();

    private player? FreeMateAhead(player carrier) =>
        match
            .Side(1)
            .Where(mate => mate != carrier && mate.Position.Z < carrier.Position.Z && RoomOf(mate) > ClosedDown)
            .Where(mate => Vector3.Distance(mate.Position, carrier.Position) < 0.6f)
            .MaxBy(RoomOf);

    public void RunTo(Vector3 way)
    {
        var (direction, least) = (OnScreen(way), way.Length() * 0.38f);
        Set(Key.A, direction.X < -least);
        Set(Key.D, direction.X > least);
        Set(Key.W, direction.Y < -least);
        Set(Key.S, direction.Y > least);
    }

    private void Set(Key key, bool down)
    {
        if (down != run.World.Input.IsHeld(key))
            run.Send(down ? new KeyDown(key) : new KeyUp(key));
    }
}
