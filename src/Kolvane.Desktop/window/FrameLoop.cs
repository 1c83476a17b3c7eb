using System.Diagnostics;
using Kolvane.Desktop.Render;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using static SDL.SDL3;

namespace Kolvane.Desktop.Window;

/// <summary>Plays a world in the window by the real clock.</summary>
public sealed class FrameLoop(GameWindow window, FrameRenderer renderer, World world)
{
    /// <summary>The cap lies a little above the display's rate, so that it never holds back a working vsync.</summary>
    private const double CapHeadroom = 1.05;

    private const uint WindowFramebuffer = 0;

    private readonly EventPump events = new(window, world.Input);
    private readonly ManualResetEventSlim woken = new();
    private long frameStart = Stopwatch.GetTimestamp();

    public bool CloseRequested => events.CloseRequested;

    public void RunFrame()
    {
        woken.Reset();
        var (lastStart, thisStart) = (frameStart, frameStart = Stopwatch.GetTimestamp());
        events.Run();
        var (width, height) = window.PixelSize;
        world.Screen.PixelSize = new(width, height);
        world.Step((float)Stopwatch.GetElapsedTime(lastStart, thisStart).TotalSeconds);
        window.Cursor = world.Input.Hovered?.Cursor ?? Cursor.Arrow;
        window.TakesText = world.Input.Focus is not null;
        if (!window.IsOutOfSight)
        {
            renderer.Draw(world, WindowFramebuffer, width, height);
            window.Present();
        }
        WaitOutFrame();
    }

    /// <summary>Makes ahead what the renderer would be slow to make when the 3D view first comes to rest.</summary>
    public void Prepare()
    {
        var (width, height) = window.PixelSize;
        renderer.Prepare(WindowFramebuffer, width, height);
    }

    /// <summary>
    /// Ends the wait for the next frame at once, from any thread: work that the game waits for has come back, and the
    /// routine that waits for it goes on without waiting out the frame.
    /// </summary>
    public void Wake() => woken.Set();

    private void WaitOutFrame()
    {
        var shortest = TimeSpan.FromSeconds(1 / (window.RefreshRate * CapHeadroom));
        var left = shortest - Stopwatch.GetElapsedTime(frameStart);
        // The wait counts whole milliseconds, and the delay the rest.
        if (left <= TimeSpan.Zero || woken.Wait(left))
            return;
        left = shortest - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
