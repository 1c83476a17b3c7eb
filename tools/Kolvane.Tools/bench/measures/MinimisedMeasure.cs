using Kolvane.Desktop.Window;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// The frames that the game's own loop draws while its window is minimised or hidden, which should be none, and after
/// it is brought back, which should be all of them.
/// </summary>
internal sealed class MinimisedMeasure : IMeasure
{
    private const int Frames = 30;

    public void Take(Figures figures, int times)
    {
        var desk = Desk.Shared;
        var window = desk.Window;
        using var run = Desk.AtHome();
        var loop = new FrameLoop(window, desk.Renderer, run.World);
        using var manager =
            WindowManager.Open()
            ?? throw new InvalidOperationException("Minimising needs an X11 display, such as Xvfb's.");

        manager.Minimise(window.X11Number);
        figures.Add("framesDrawnMinimised", FramesDrawn(loop, desk));
        figures.Add("minimisedSeen", window.IsMinimised);
        manager.Restore(window.X11Number);
        figures.Add("framesDrawnRestored", FramesDrawn(loop, desk));

        window.Hide();
        figures.Add("framesDrawnHidden", FramesDrawn(loop, desk));
        window.Restore();
    }

    private static long FramesDrawn(FrameLoop loop, Desk desk)
    {
        var before = desk.Renderer.FramesDrawn;
        for (var i = 0; i < Frames; i++)
            loop.RunFrame();
        return desk.Renderer.FramesDrawn - before;
    }
}
