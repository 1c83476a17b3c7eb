using System.Diagnostics;
using Kolvane.Desktop.Render;
using Kolvane.Desktop.Window;
using Kolvane.Engine.Scenes;
using Kolvane.Game.Core.StartUp;
using Kolvane.Server;
using Kolvane.Server.Clubs;
using Kolvane.Testing;
using SDL;
using static SDL.SDL3;

namespace Kolvane.Tools.Bench;

/// <summary>
/// The game's own window and renderer, opened once for all the measures that time real frames. A frame here is what it
/// is in play: one step of the world and the whole of its drawing, down to the last pixel shown.
/// </summary>
internal sealed class Desk : IDisposable
{
    /// <summary>Enough for the code to be compiled and the caches filled before the clock runs.</summary>
    public const int WarmUps = 30;

    private static Desk? open;
    private bool prepared;

    private Desk()
    {
        Window = GameWindow.Open();
        Renderer = new FrameRenderer();
        var (width, height) = Window.PixelSize;
        GameRun.DefaultPixelSize = new(width, height);
    }

    /// <summary>Opened by the first measure that asks for it.</summary>
    public static Desk Shared => open ??= new Desk();

    public GameWindow Window { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>
    /// What the game readies while its logo and splash wait: its code, its pictures and the city's models. A player
    /// meets none of it for the first time in play, so neither does a measure.
    /// </summary>
    public static Task<TimeSpan> WarmUp() =>
        Warmup.Start(typeof(StandInServer).Assembly, typeof(FrameRenderer).Assembly);

    /// <summary>
    /// A run in its city, as <see cref="GameRun.AtHome"/> makes it, with each frame of its logo and splash drawn in the
    /// window and what the game readies once its city shows begun: what the game draws there, such as the page
    /// backdrop, it has ready before the city's first tap.
    /// </summary>
    public static GameRun AtHome(Action<Club>? arrange = null)
    {
        var run = GameRun.AtHome(arrange, draw: Shared.Draw);
        // As the game does once its city shows.
        Warmup.AtHome();
        return run;
    }

    public static void CloseShared()
    {
        open?.Dispose();
        open = null;
    }

    /// <summary>Plays a frame of the run, and returns how long the whole frame and its step alone took, in ms.</summary>
    public (double Frame, double Step) Frame(GameRun run) => Frame(run.World, run.Step);

    /// <summary>The same for a world of its own, stepped as often as a run is.</summary>
    public (double Frame, double Step) Frame(World world) => Frame(world, () => world.Step(GameRun.FrameSeconds));

    /// <summary>Plays frames for a while, as a player would watch them.</summary>
    public void Watch(GameRun run, int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame(run);
    }

    /// <summary>The median and the worst of so many frames of a run, after enough to fill the caches.</summary>
    public void AddFrames(Figures figures, string name, GameRun run, int times) =>
        AddFrames(figures, name, times, () => Frame(run).Frame);

    public void AddFrames(Figures figures, string name, int times, Func<double> frame)
    {
        for (var i = 0; i < WarmUps; i++)
            frame();
        var taken = new double[times];
        for (var i = 0; i < times; i++)
            taken[i] = frame();
        figures.AddSpread(name, taken);
    }

    /// <summary>Draws the world and waits until the window shows it.</summary>
    public void Draw(World world)
    {
        var (width, height) = Window.PixelSize;
        // As the game does while its logo stands, before it shows any 3D view.
        if (!prepared)
            Renderer.Prepare(0, width, height);
        prepared = true;
        Renderer.Draw(world, 0, width, height);
        Window.Present();
        Renderer.Gl.Finish();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
    }

    private (double Frame, double Step) Frame(World world, Action step)
    {
        // Nobody types into the benchmark's window, but a window that is never asked for its events stops answering.
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        var started = Stopwatch.GetTimestamp();
        step();
        var stepped = Stopwatch.GetTimestamp();
        Draw(world);
        var ended = Stopwatch.GetTimestamp();
        return (
            Stopwatch.GetElapsedTime(started, ended).TotalMilliseconds,
            Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds
        );
    }
}
