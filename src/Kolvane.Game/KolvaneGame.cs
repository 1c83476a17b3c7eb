/*
 * Carries the game from launch to the home scene: Start stores the settings and loads the logo,
 * whose callback loads the splash, and the gateway built there raises ReadyForHome to load home.
 * The managers are added to the world's root rather than to the splash node. When the gateway
 * raises WasReset, that managers node is destroyed and the splash is loaded again, which builds a
 * new set.
 */
using System.Diagnostics;
using Kolvane.Game.Core;
using Kolvane.Game.Core.Account;
using Kolvane.Game.Core.StartUp;
using Kolvane.Game.Home;
using Kolvane.Game.Home.Adverts;
using Kolvane.Game.Ui.Effects;
using Kolvane.Game.Ui.Sound;
using Microsoft.Extensions.Logging;

namespace Kolvane.Game;

/// <summary>The game's three scenes in their order: logo, splash, home.</summary>
public static class KolvaneGame
{
    public static void Start(World world, GameSettings settings)
    {
        // Set before a scene is loaded, because LongLivedManagers reads GameSettings.Current when
        // it builds the gateway.
        GameSettings.Current = settings;
        world.LoadScene(() => new Logo(() => LoadSplash(world)));
    }

    private static void LoadSplash(World world) =>
        world.LoadScene(() =>
        {
            world.Root.Add(LongLivedManagers(world));
            return new Node { Name = "Splash", Children = [new SplashManager(), .. Layers.PopupCanvases()] };
        });

    private static void LoadHome(World world)
    {
        world.Log.LogInformation("Entering the home scene as club {Id}", ZelPrefs.instace.GetInt("uid"));
        world.LoadScene(() =>
        {
            var began = Stopwatch.GetTimestamp();
            var home = new HomeScene();
            world.Log.LogInformation(
                "Home scene built in {Milliseconds:F0} ms",
                Stopwatch.GetElapsedTime(began).TotalMilliseconds
            );
            return home;
        });
    }

    /// <summary>What outlives scenes, until the account is reset.</summary>
    private static Node LongLivedManagers(World world)
    {
        var adverts = new ZelAdHandler { Enabled = false };
        var gateway = new ZelConnect(GameSettings.Current) { ZelAd = adverts };
        var managers = new Node
        {
            Name = "Managers",
            Components = [new MobileRatioFixer()],
            Children =
            [
                new ZelPrefs(),
                new ZelPlugins(),
                new ZelBI(),
                new SoundManager(),
                new FirebaseManager(new LocalPush(), new LocalSignIn()),
                gateway,
                adverts,
                new ZelAdLoader(),
            ],
        };
        gateway.ReadyForHome += () => LoadHome(world);
        gateway.WasReset += () =>
        {
            // The old managers go first, since LoadSplash adds a fresh set to the root and two
            // would otherwise stand side by side.
            managers.Destroy();
            LoadSplash(world);
        };
        return managers;
    }
}
