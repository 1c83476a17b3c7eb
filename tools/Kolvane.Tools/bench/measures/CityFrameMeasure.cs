using System.Numerics;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// A frame of the city as the game opens on it, with nothing in front; and the slowest frame after its camera is
/// dragged and comes to rest, when a software driver draws the picture that it keeps.
/// </summary>
internal sealed class CityFrameMeasure : IMeasure
{
    private const int Rests = 6;
    private const int DragFrames = 8;
    private const int RestingFrames = 30;

    public void Take(Figures figures, int times)
    {
        using var run = Desk.AtHome();
        Desk.Shared.AddFrames(figures, "cityFrame", run, times);

        var centre = run.World.Screen.Size / 2;
        var (left, right) = (centre - new Vector2(60, 0), centre + new Vector2(60, 0));
        var slowest = new double[Rests];
        for (var i = 0; i < Rests; i++)
        {
            var (from, to) = i % 2 == 0 ? (left, right) : (right, left);
            run.PointerDown(from);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                run.PointerMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
                Desk.Shared.Frame(run);
            }
            run.PointerUp(to);
            for (var frame = 0; frame < RestingFrames; frame++)
                slowest[i] = Math.Max(slowest[i], Desk.Shared.Frame(run).Frame);
        }
        figures.AddSpread("cityComingToRestFrame", slowest);
    }
}
