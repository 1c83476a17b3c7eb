using System.Numerics;
using System.Runtime.ExceptionServices;
using Kolvane.Engine.Scenes;
using Kolvane.Game;
using Kolvane.Game.Core;
using Kolvane.Game.Core.Network;
using Kolvane.Game.Home;
using Kolvane.Game.Modes.Hub;
using Kolvane.Game.Ui.Popups;
using Kolvane.Server.Clubs;
using World = Kolvane.Engine.Scenes.World;

namespace Kolvane.Testing;

/// <summary>
/// The real game against the real stand-in server, with no window and a manual clock. It is driven as a player would
/// drive it, and any exception in one of the game's callbacks fails the test.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    public const float FrameSeconds = 0.02f;

    private const int FinishedTutorial = 36;

    private readonly bool ownsServer;
    private readonly Queue<Exception> failures = [];
    private int seed;
    private Action<World>? draw;

    /// <summary>Launches the game; it stands at its logo.</summary>
    public GameRun(ServerRig? server = null, TestDevice? device = null, int seed = 1)
    {
        ownsServer = server is null;
        Server = server ?? new ServerRig(seed: seed);
        Device = device ?? new TestDevice();
        Network = new TestNetwork(Server);
        this.seed = seed;
        World = Launch();
    }

    /// <summary>The window size of the runs that are made from now on.</summary>
    public static Vector2 DefaultPixelSize { get; set; } = Engine.Ui.Screen.ReferenceSize;

    public ServerRig Server { get; }
    public TestDevice Device { get; }
    public TestNetwork Network { get; }
    public World World { get; private set; }

    /// <summary>The club as the server has it now.</summary>
    public Club Club => Server.Read(Device.Id);

    public bool IsAtHome => Published<HomeManager>.OrNull is not null;

    /// <summary>A club past its tutorial, in its city, with whatever popped up on the way in closed.</summary>
    /// <param name="draw">Draws each frame on the way in, as a window does.</param>
    public static GameRun AtHome(
        Action<Club>? arrange = null,
        ServerRig? server = null,
        int seed = 1,
        TestDevice? device = null,
        Action<World>? draw = null
    )
    {
        var run = new GameRun(server, device, seed) { draw = draw };
        try
        {
            run.Server.Register(run.Device.Id);
            run.Server.Edit(run.Device.Id, club => club.TutorialStep = FinishedTutorial);
            if (arrange is not null)
                run.Server.Edit(run.Device.Id, arrange);
            run.ReachHome();
            // The hub's first refresh blocks input for a moment.
            run.WaitUntil(() => !GamesManager.instace.gdata.IsNull);
            run.ClosePopups();
            run.draw = null;
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>Waits through the logo and the splash.</summary>
    public void ReachHome()
    {
        WaitUntil(() => IsAtHome, seconds: 60);
        Settle();
    }

    /// <summary>Closes the game, lets time pass, and starts it again on the same device as far as the city.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        World.Dispose();
        Server.Clock.Advance(closedFor);
        World = Launch();
        ReachHome();
    }

    /// <summary>Changes the club on the server and has the game sync.</summary>
    public void Arrange(Action<Club> change)
    {
        Server.Edit(Device.Id, change);
        Sync();
    }

    /// <summary>Jumps the server's and the device's clocks forward and has the game sync, without playing the frames.</summary>
    public void Skip(TimeSpan time)
    {
        Server.Clock.Advance(time);
        Sync();
    }

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Server.Clock.Advance(TimeSpan.FromMilliseconds(20));
        World.Step(FrameSeconds);
        draw?.Invoke(World);
        Server.ThrowIfFaulted();
        if (failures.TryDequeue(out var failure))
            ExceptionDispatchInfo.Throw(failure);
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Waits until the server has answered all that it was asked and popups have opened or closed.</summary>
    public void Settle()
    {
        TryWaitUntil(() => Published<ZelConnect>.OrNull is null or { PendingRequests: 0 }, seconds: 1);
        Wait(0.4f);
    }

    public void ClosePopups()
    {
        foreach (var popup in All<ZelPopup>())
            popup.Exit();
        Settle();
    }

    public void Dispose()
    {
        World.Dispose();
        Device.Dispose();
        if (ownsServer)
            Server.Dispose();
    }

    private void Sync()
    {
        ZelConnect.instace.SyncUserData(HomeManager.instace.SetTeamForms, loading: false);
        Settle();
    }

    private World Launch()
    {
        var world = new World(Device.Services(Network, Server.Clock), seed++);
        world.Screen.PixelSize = DefaultPixelSize;
        world.Failed += failures.Enqueue;
        KolvaneGame.Start(world, new GameSettings());
        return world;
    }
}
