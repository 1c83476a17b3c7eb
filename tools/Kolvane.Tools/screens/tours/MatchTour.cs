/*
 * Plays a match through a scripted player and shoots five moments of it. The kick-off and the pass
 * are steered with a key and an aim. The other three depend on how play unfolds, so ShootWhen
 * restarts the chance until the moment comes about.
 */
using System.Numerics;
using Kolvane.Engine.Input;
using Kolvane.Game.Match.Ball;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>A match as it is played: a kick-off, an aimed pass, a tackle, a save and a goal.</summary>
internal sealed class MatchTour : ITour
{
    /// <summary>
    /// Put back on the match clock before each try, so that many tries in a row do not use the
    /// match up.
    /// </summary>
    private const float SecondsLeft = 60;

    public void Play(Studio studio)
    {
        using var run = GameRun.AtHome();
        var match = run.KickOff();
        var user = new ScriptedPlayer(run, match);
        // A chance that starts in midfield has a forward to pass to.
        do match.reset(1);
        while (match.ball.Position is { Z: < -0.5f } or { X: > 0.3f });
        run.Wait(0.7f);
        studio.Shoot("kick-off");

        // Stays held until after the kick, so that the aim is shot with the key down.
        run.Hold(Key.Space);
        run.WaitUntil(() => match.ballhaver is not null);
        // Distance is taken from half a unit below the ball on Z, which favours mates on that
        // side: with the ball at 0, one at -1 is 0.5 away and one at 1 is 1.5 away. With no mate
        // the result is null and the aim falls back to the origin.
        var mate = match
            .Side(1)
            .Where(footballer => !footballer.Haveball)
            .MinBy(footballer => Vector3.Distance(footballer.Position, match.ball.Position - 0.5f * Vector3.UnitZ));
        user.Aim(mate?.Position ?? Vector3.Zero);
        run.Wait(0.3f);
        studio.Shoot("aimed-pass");
        user.Kick();
        run.Release(Key.Space);

        ShootWhen("tackle", () => match.Hud.Powow.Active && match.playerslist.Exists(footballer => footballer.animact));
        ShootWhen("save", () => match.ballhaver is { IsKeeper: true } && match.ball.shoot);
        ShootWhen("goal", () => match.ballstate == BallState.Goal && match.opp == 1, after: 0.6f);

        // Gives each of 100 tries 12 seconds, then throws rather than leave a picture out. The
        // wait in after runs once the moment is met, so the shot shows what follows it.
        void ShootWhen(string name, Func<bool> moment, float after = 0.24f)
        {
            for (var tries = 0; tries < 100; tries++)
            {
                match.time = SecondsLeft;
                match.reset(1);
                if (!run.TryWaitUntil(moment, seconds: 12))
                    continue;
                run.Wait(after);
                studio.Shoot(name);
                return;
            }
            throw new TimeoutException($"No {name} came about.");
        }
    }
}
