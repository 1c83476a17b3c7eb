using Kolvane.Engine.Platform;
using Kolvane.Engine.Scenes;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>A frame of a world with nothing in it: what the window and the driver cost before the game draws at all.</summary>
internal sealed class EmptyFrameMeasure : IMeasure
{
    public void Take(Figures figures, int times)
    {
        var desk = Desk.Shared;
        using var device = new TestDevice();
        using var world = new World(device.Services(new HttpNetwork(new(), () => default), TimeProvider.System), 1);
        world.Screen.PixelSize = GameRun.DefaultPixelSize;
        desk.AddFrames(figures, "emptyFrame", times, () => desk.Frame(world).Frame);
    }
}
