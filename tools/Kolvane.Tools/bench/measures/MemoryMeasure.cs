using System.Diagnostics;
using Kolvane.Desktop.Render;
using Kolvane.Game.Modes;
using Kolvane.Server.Squad;
using Kolvane.Testing;
using Kolvane.Testing.Match;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// What the process holds over 30 matches and then 500 popups, each watched in the window for a moment: memory that
/// grows with them is memory that a long evening of play would run out of.
/// </summary>
internal sealed class MemoryMeasure : IMeasure
{
    private const int Matches = 30;
    private const int Popups = 500;

    /// <summary>
    /// Over about the first ten matches the working set rises as code is compiled, the collector commits room and the
    /// allocator keeps what it freed; growth counts from after them, so that it says whether play itself holds more.
    /// </summary>
    private const int WarmUpMatches = 10;

    /// <summary>Rounds of every popup that fill the caches before the popups' growth counts.</summary>
    private const int WarmUpRounds = 5;

    private const int FramesWatched = 20;

    public void Take(Figures figures, int times)
    {
        using var run = Desk.AtHome(RichClub.Arrange);
        var overMatches = GrowthOverMatches(run);
        var overPopups = GrowthOverPopups(run);

        using var process = Process.GetCurrentProcess();
        figures.Add("peakMemoryMb", Math.Round(process.PeakWorkingSet64 / 1048576.0));
        figures.Add("managedHeapMb", Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0));
        figures.Add("memoryGrowthOver30MatchesMb", Math.Round(overMatches, 1));
        figures.Add("memoryGrowthOver500PopupsMb", Math.Round(overPopups, 1));
    }

    private static double GrowthOverMatches(GameRun run)
    {
        for (var i = 0; i < WarmUpMatches; i++)
            Play(run);
        var settled = InUseMb(run);
        for (var i = 0; i < Matches; i++)
            Play(run);
        return InUseMb(run) - settled;
    }

    private static void Play(GameRun run)
    {
        run.Arrange(club => club.Energy.Level = Energy.Max);
        run.StartMatch(MatchKind.Versus);
        Desk.Shared.Watch(run, FramesWatched);
        run.FinishMatch(score: (1, 0));
        Desk.Shared.Watch(run, FramesWatched);
    }

    /// <summary>Opens, in turn, each popup that a button of the city opens.</summary>
    private static double GrowthOverPopups(GameRun run)
    {
        Openers.GoHome(run);
        var popups = Openers
            .InFront(run)
            .Where(name =>
            {
                Openers.GoHome(run);
                return Openers.Open(run, name) is not null && Openers.PopupsOpen(run) > 0;
            })
            .ToList();
        if (popups.Count == 0)
            throw new InvalidOperationException("No button in the city opened a popup.");
        for (var i = 0; i < WarmUpRounds * popups.Count; i++)
            Open(run, popups[i % popups.Count]);
        var settled = InUseMb(run);
        for (var i = 0; i < Popups; i++)
            Open(run, popups[i % popups.Count]);
        return InUseMb(run) - settled;
    }

    private static void Open(GameRun run, string popup)
    {
        Openers.GoHome(run);
        Openers.Open(run, popup);
    }

    /// <summary>
    /// What the process holds once the garbage is collected, the collector has given back the room that it keeps for
    /// what comes next, and the renderer has next given back what it no longer needs, which it does only now and then:
    /// read at any other frame, the figure would say more of when it was read than of what is held.
    /// </summary>
    private static double InUseMb(GameRun run)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var desk = Desk.Shared;
        var sinceCleanUp = (int)(desk.Renderer.FramesDrawn % FrameRenderer.FramesBetweenCleanUps);
        desk.Watch(run, 2 * FrameRenderer.FramesBetweenCleanUps - sinceCleanUp);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }
}
