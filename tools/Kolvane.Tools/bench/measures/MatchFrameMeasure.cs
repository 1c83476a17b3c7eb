using System.Diagnostics;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// A frame of a match in open play: the whole of it, the game's own step alone, and what the two allocate. The clock is
/// held back so that the match never ends while it is timed.
/// </summary>
internal sealed class MatchFrameMeasure : IMeasure
{
    private const float SecondsLeft = 60;

    public void Take(Figures figures, int times)
    {
        var desk = Desk.Shared;
        Desk.WarmUp().GetAwaiter().GetResult();
        using var run = Desk.AtHome();
        var match = run.KickOff();
        for (var i = 0; i < Desk.WarmUps; i++)
            desk.Frame(run);

        var (frames, steps) = (new double[times], new double[times]);
        long allocated = 0;
        for (var i = 0; i < times; i++)
        {
            match.time = SecondsLeft;
            var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.Step();
            var stepped = Stopwatch.GetTimestamp();
            desk.Draw(run.World);
            var ended = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            frames[i] = Stopwatch.GetElapsedTime(started, ended).TotalMilliseconds;
            steps[i] = Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds;
        }
        figures.AddSpread("matchFrame", frames);
        figures.AddSpread("update", steps);
        figures.Add("bytesPerMatchFrame", allocated / times);
    }
}
