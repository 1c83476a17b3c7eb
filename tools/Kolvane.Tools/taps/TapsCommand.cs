/*
 * Opens a real window filled by one button and counts the taps on it for a few seconds. The loop
 * feeds the window's input to the world frame by frame, the button's action raises the count, and
 * the total is printed at the end.
 */
using System.Diagnostics;
using Kolvane.Desktop.Render;
using Kolvane.Desktop.Window;
using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Ui;
using Kolvane.Testing;

namespace Kolvane.Tools.Taps;

/// <summary>A window that is one big button, to show that the desktop loses no click however quick.</summary>
internal sealed class TapsCommand : ICommand
{
    public string Usage => "taps [--seconds N]   opens a window that counts the taps on it, then prints the count";

    public int Run(Arguments arguments)
    {
        var seconds = arguments.Number("--seconds", 5);
        arguments.EnsureAllTaken();

        // These are disposed in reverse order, so the world goes before the renderer, window and
        // device declared above it.
        using var device = new TestDevice();
        using var window = GameWindow.Open();
        using var renderer = new FrameRenderer();
        using var world = new World(device.Services(new HttpNetwork(new(), () => default), TimeProvider.System), 1);
        var taps = 0;
        Label count = new("0") { FontSize = 96 };
        // The lambda shares the local count with the last line, so the label and the printed total
        // agree.
        Button target = new(() => count.Text = $"{++taps}") { Both = Length.Fill, Children = [count] };
        world.Root.Add(new Canvas("Taps", 0) { Children = [target] });

        var loop = new FrameLoop(window, renderer, world);
        var began = Stopwatch.GetTimestamp();
        // Time is checked between frames, so the last frame may overrun. Closing the window ends
        // the loop early and still prints the count.
        while (!loop.CloseRequested && Stopwatch.GetElapsedTime(began).TotalSeconds < seconds)
            loop.RunFrame();
        Console.WriteLine($"{taps} taps");
        return 0;
    }
}
