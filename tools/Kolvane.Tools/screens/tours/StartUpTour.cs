/*
 * Shoots what a player sees while the game starts: the logo, the splash and the screens that stop
 * the start. The first run loses its server halfway. The others go through ShootGate, which closes
 * one gate in a fresh run before any time passes.
 */
using Kolvane.Engine.Platform;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

internal sealed class StartUpTour : ITour
{
    private const float SecondsToGates = 6;

    public void Play(Studio studio)
    {
        using (var run = new GameRun())
        {
            run.Wait(1.5f);
            studio.Shoot("logo");
            run.Wait(2);
            studio.Shoot("splash");
            run.Network.ServerIsDown = true;
            // Waits for the button itself, up to 15 seconds, rather than for a fixed time.
            run.WaitUntil(() => run.Shows("CheckIn"), seconds: 15);
            studio.Shoot("server-down");
        }

        ShootGate(studio, "no-connection", run => run.Network.Reachability = Reachability.NotReachable);
        ShootGate(studio, "maintenance", run => run.Server.Options.Maintenance = true);
        ShootGate(
            studio,
            "forced-update",
            run => (run.Server.Options.ForceUpdate, run.Server.Options.Version) = (true, "9.0.0")
        );
        // The club has to be registered first, as a ban is set on an existing one.
        ShootGate(
            studio,
            "ban",
            run => run.Server.Edit(run.Server.Register(run.Device.Id), club => club.Banned = true)
        );
        ShootGate(studio, "refused", run => run.Network.RefuseNext("fsync"));
    }

    /// <summary>
    /// Each gate gets its own run, so that one closed gate cannot hide the next.
    /// </summary>
    private static void ShootGate(Studio studio, string name, Action<GameRun> close)
    {
        using var run = new GameRun();
        close(run);
        run.Wait(SecondsToGates);
        studio.Shoot(name);
    }
}
