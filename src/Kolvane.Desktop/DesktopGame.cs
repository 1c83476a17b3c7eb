using System.Data.Common;
using System.Diagnostics;
using System.Runtime;
using Kolvane.Desktop.Platform;
using Kolvane.Desktop.Render;
using Kolvane.Desktop.Sound;
using Kolvane.Desktop.Window;
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Game;
using Kolvane.Game.Core.StartUp;
using Kolvane.Game.Home;
using Kolvane.Server;
using Microsoft.Extensions.Logging;

namespace Kolvane.Desktop;

/// <summary>The one place where the game, the window and the embedded server are wired together.</summary>
internal static class DesktopGame
{
    private const string FreeLoopbackPort = "http://127.0.0.1:0";

    public static void Run(Settings settings)
    {
        using var data = new DataFolder(settings.Data);
        // What the last start compiled is compiled again on spare cores, while the logo and the splash wait.
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("start.jit");
        using var loggers = LogFile.Open(data.PathOf("kolvane.log"));
        var log = loggers.CreateLogger("Kolvane");
        using var process = new ProcessLog(log);
        try
        {
            process.Ending(Play(settings, data, loggers, log));
        }
        catch (Exception error)
        {
            process.Stopped(error);
            throw;
        }
    }

    /// <summary>Plays until the window is closed or the game quits, and says which.</summary>
    private static string Play(Settings settings, DataFolder data, ILoggerFactory loggers, ILogger log)
    {
        // The server, the first SVG and the files of the data folder are each about as slow to start as the window,
        // so all of them start at once.
        var startingServer = Task.Run(() => StartServer(settings, data, loggers, log));
        var loadingIcon = Task.Run(LoadIcon);
        using var shell = new DesktopShell(log);
        var openingServices = Task.Run(() => OpenServices(data, settings.ServerAddress, shell, log));
        using var window = GameWindow.Open();
        DisplayErrors.Watch(log);
        using var renderer = new FrameRenderer();
        using var world = new World(openingServices.GetAwaiter().GetResult(), Random.Shared.Next());
        KolvaneGame.Start(world, settings.Game);

        var loop = new FrameLoop(window, renderer, world);
        // A reply is taken up in the next frame, which then need not wait for its time.
        if (world.Services.Network is HttpNetwork network)
            network.Answered += loop.Wake;
        loop.RunFrame();
        log.LogInformation("First frame after {Milliseconds:F0} ms", TimeSinceLaunch().TotalMilliseconds);
        // Nothing sounds before the splash.
        using var speakers = new Speakers(world.Mixer, log);
        var logo = Stopwatch.StartNew();
        WarmUp(log);

        // The logo is up, and the game has no use for the server's address before its splash.
        window.SetIcon(loadingIcon.GetAwaiter().GetResult());
        using var server = startingServer.GetAwaiter().GetResult();
        settings.Game.ServerUrl = server?.Url ?? settings.Server.TrimEnd('/');
        var rehearsal = server is null ? Task.CompletedTask : Rehearse(server, world.Services.Network, log);
        var (prepared, homeShown) = (false, false);
        while (!loop.CloseRequested && !shell.QuitRequested)
        {
            loop.RunFrame();
            // Once the logo's mark has grown, it stands still, and one slow frame shows nothing.
            if (!prepared && (prepared = logo.Elapsed.TotalSeconds > Logo.GrowingSeconds))
                loop.Prepare();
            if (!homeShown && (homeShown = Published<HomeManager>.OrNull is not null))
            {
                log.LogInformation("Home scene shown after {Milliseconds:F0} ms", TimeSinceLaunch().TotalMilliseconds);
                WarmUpAtHome(log);
            }
        }
        rehearsal.Wait();
        return loop.CloseRequested ? "the window was closed" : shell.QuitReason;
    }

    /// <summary>The logo stands for seconds on purpose, and the code that comes after it is readied meanwhile.</summary>
    private static void WarmUp(ILogger log) =>
        Warmup
            .Start(typeof(StandInServer).Assembly, typeof(DesktopGame).Assembly)
            .ContinueWith(done =>
            {
                if (done.IsCompletedSuccessfully)
                    log.LogInformation("Warmed up in {Milliseconds:F0} ms", done.Result.TotalMilliseconds);
                else
                    log.LogWarning(done.Exception, "The warm-up stopped");
            });

    /// <summary>Once the city shows, the pictures that each upgrade popup first shows are drawn on a spare core.</summary>
    private static void WarmUpAtHome(ILogger log) =>
        Warmup
            .AtHome()
            .ContinueWith(
                done => log.LogWarning(done.Exception, "The pictures of the upgrades were not drawn ahead"),
                TaskContinuationOptions.OnlyOnFaulted
            );

    /// <summary>
    /// While the logo stands, the server answers a start-up of its own, and a device that is nobody's asks it over the
    /// game's own network whether it is known, so that the game's start-up is answered at once.
    /// </summary>
    private static Task Rehearse(StandInServer server, INetwork network, ILogger log) =>
        Task.Run(async () =>
        {
            var began = Stopwatch.GetTimestamp();
            try
            {
                server.Rehearse();
                await network.Post(
                    $"{server.Url}{Kolvane.Server.Core.Scripts.Main}",
                    [new("qkod", "fcheck"), new("did", "rehearsal")]
                );
                log.LogInformation(
                    "The server rehearsed a start-up in {Milliseconds:F0} ms",
                    Stopwatch.GetElapsedTime(began).TotalMilliseconds
                );
            }
            catch (Exception error)
            {
                log.LogWarning(error, "The server's rehearsal stopped");
            }
        });

    private static StandInServer? StartServer(Settings settings, DataFolder data, ILoggerFactory loggers, ILogger log)
    {
        if (settings.ServerAddress is not null)
            return null;
        try
        {
            var options = settings.Embedded with
            {
                Urls = FreeLoopbackPort,
                Data = data.PathOf("embedded"),
                Embedded = true,
            };
            var began = Stopwatch.GetTimestamp();
            var server = StandInServer.Start(options, loggers);
            log.LogInformation(
                "The server started in {Milliseconds:F0} ms",
                Stopwatch.GetElapsedTime(began).TotalMilliseconds
            );
            return server;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DbException)
        {
            throw new StartFailure($"Kolvane cannot start its server: {error.Message}", error);
        }
    }

    private static Services OpenServices(DataFolder data, Uri? server, IShell shell, ILogger log)
    {
        try
        {
            return new Services
            {
                Log = log,
                DeviceClock = TimeProvider.System,
                Device = Device.Load(data.PathOf("device-id")),
                Network = DesktopNetwork.To(server),
                Shell = shell,
                Store = new KeyValueStore(data.PathOf("store.json"), log),
                Notifications = new Notifications(new KeyValueStore(data.PathOf("notifications.json"), log)),
                DataFolder = data.Root,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"Kolvane cannot use its data folder: {error.Message}", error);
        }
    }

    private static Picture LoadIcon()
    {
        var icon = Picture.Load("brand/emblem");
        // Asking for its size is what parses it.
        _ = icon.Size;
        return icon;
    }

    private static TimeSpan TimeSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }
}
