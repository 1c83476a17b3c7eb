using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench.Measures;

/// <summary>
/// Opens everything that the city's buttons open, and what the buttons of each of those open in turn, and keeps the
/// slowest frame of each opening.
/// </summary>
internal sealed class PopupsMeasure : IMeasure
{
    public void Take(Figures figures, int times)
    {
        using var run = GameRun.AtHome(RichClub.Arrange);
        var city = Openers.InCity(run);
        var opened = new List<(string Name, double Ms)>();
        foreach (var first in city)
        {
            Openers.GoHome(run);
            if (Openers.Open(run, first) is not { } ms || !Openers.SomethingOpened(run))
                continue;
            opened.Add((first, ms));
            var inside = Openers.InCity(run).Except(city).ToList();
            foreach (var second in inside)
            {
                Openers.GoHome(run);
                Openers.Open(run, first);
                var before = run.All<ZelPopup>().Count;
                if (Openers.Open(run, second) is { } deeper && run.All<ZelPopup>().Count > before)
                    opened.Add(($"{first}/{second}", deeper));
            }
        }
        var slowest = opened.MaxBy(one => one.Ms);
        figures.Add("popupsOpened", opened.Count);
        figures.Add("slowestPopupMs", Math.Round(slowest.Ms, 2));
        figures.Add("slowestPopup", slowest.Name);
        foreach (var (name, ms) in opened.OrderByDescending(one => one.Ms).Take(5))
            Console.Error.WriteLine($"  opening {name}: {ms:F1} ms");
    }
}
