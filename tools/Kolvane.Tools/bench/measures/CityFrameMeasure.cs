using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>A frame of the city as the game opens on it, with nothing in front.</summary>
internal sealed class CityFrameMeasure : IMeasure
{
    public void Take(Figures figures, int times)
    {
        using var run = GameRun.AtHome();
        Desk.Shared.AddFrames(figures, "cityFrame", run, times);
    }
}
