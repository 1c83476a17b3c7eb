using Kolvane.Desktop.Window;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>The frames that the game's own loop draws while its window is out of sight, which should be none.</summary>
internal sealed class MinimisedMeasure : IMeasure
{
    private const int Frames = 30;

    public void Take(Figures figures, int times)
    {
        var desk = Desk.Shared;
        using var run = GameRun.AtHome();
        var loop = new FrameLoop(desk.Window, desk.Renderer, run.World);
        desk.Window.Minimise();
        for (var i = 0; i < Frames; i++)
            loop.RunFrame();
        // A display with no window manager cannot minimise; hiding the window is the nearest that it can do.
        var how = desk.Window.IsMinimised ? "minimised" : "hidden";
        if (!desk.Window.IsMinimised)
            desk.Window.Hide();
        var drawn = desk.Renderer.FramesDrawn;
        for (var i = 0; i < Frames; i++)
            loop.RunFrame();
        figures.Add("framesDrawnOutOfSight", desk.Renderer.FramesDrawn - drawn);
        figures.Add("outOfSightBy", how);
        desk.Window.Restore();
    }
}
