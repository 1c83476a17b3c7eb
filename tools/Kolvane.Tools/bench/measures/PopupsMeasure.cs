using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// Opens everything that the city's buttons open, and what the buttons of each of those open in turn, and keeps the
/// slowest frame of each opening: the first time, when its code and pictures are new to the process, and again.
/// </summary>
internal sealed class PopupsMeasure : IMeasure
{
    /// <summary>A second of the city, long enough for its camera to come to rest.</summary>
    private const int CityFrames = 50;

    public void Take(Figures figures, int times)
    {
        // A player sees his city before he can tap anything in it.
        var warming = Desk.WarmUp();
        using var run = Desk.AtHome(RichClub.Arrange);
        Desk.Shared.Watch(run, CityFrames);
        figures.Add("warmupMs", Math.Round(warming.GetAwaiter().GetResult().TotalMilliseconds));
        var city = Openers.InFront(run);
        var opened = new List<(string Name, double First, double Again)>();
        foreach (var first in city)
        {
            if (Time(run, [first], Openers.SomethingOpened) is not { } outer)
                continue;
            opened.Add((first, outer.First, outer.Again));
            var inside = Openers.InFront(run).Except(city).ToList();
            foreach (var second in inside)
                if (Time(run, [first, second], OpensPopup) is { } inner)
                    opened.Add(($"{first}/{second}", inner.First, inner.Again));
        }
        foreach (var (name, first, again) in opened.OrderByDescending(one => one.Again))
            Console.Error.WriteLine($"  {name}: {first:F1} ms, then {again:F1} ms");
        var slowest = opened.MaxBy(one => one.Again);
        var slowestFirst = opened.MaxBy(one => one.First);
        figures.Add("popupsOpened", opened.Count);
        figures.Add("slowestPopupMs", Math.Round(slowest.Again, 2));
        figures.Add("slowestPopup", slowest.Name);
        figures.Add("slowestFirstPopupMs", Math.Round(slowestFirst.First, 2));
        figures.Add("slowestFirstPopup", slowestFirst.Name);
    }

    /// <summary>The slowest frame of the last tap of a way from the city, twice, or null if it opens nothing.</summary>
    private static (double First, double Again)? Time(GameRun run, string[] way, Func<GameRun, int, bool> opened)
    {
        var taken = new double[2];
        for (var i = 0; i < taken.Length; i++)
        {
            Openers.GoHome(run);
            foreach (var step in way[..^1])
                Openers.Open(run, step);
            var before = Openers.PopupsOpen(run);
            if (Openers.Open(run, way[^1]) is not { } ms || !opened(run, before))
                return null;
            taken[i] = ms;
        }
        return (taken[0], taken[1]);
    }

    private static bool OpensPopup(GameRun run, int before) => Openers.PopupsOpen(run) > before;
}
