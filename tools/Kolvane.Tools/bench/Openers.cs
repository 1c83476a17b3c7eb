using Kolvane.Engine.Ui;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench;

/// <summary>
/// The buttons of the city that open a popup or a page, found by tapping each, and the one frame in which opening
/// one costs the most.
/// </summary>
internal static class Openers
{
    /// <summary>Frames, each drawn, from a tap until what it opens stands still.</summary>
    private const int OpeningFrames = 25;

    /// <summary>Buttons that leave the game, the club or the window behind.</summary>
    private static readonly string[] Leaving = ["Quit", "Exit", "Reset", "Support", "Telegram", "Instagram"];

    /// <summary>The names of the city's buttons, in the order in which they stand.</summary>
    public static List<string> InCity(GameRun run) =>
        [
            .. run.All<Button>()
                .FindAll(button => button.Name is { } name && !Leaving.Any(name.Contains) && run.CanTap(button))
                .Select(button => button.Name!)
                .Distinct(),
        ];

    /// <summary>Taps a button by name; returns the slowest frame, in ms, or null when there is none to tap.</summary>
    public static double? Open(GameRun run, string name)
    {
        if (run.All<Button>().FindLast(button => button.Name == name && run.CanTap(button)) is not { } button)
            return null;
        run.Click(button.CanvasCenter);
        var slowest = 0.0;
        for (var i = 0; i < OpeningFrames; i++)
            slowest = Math.Max(slowest, Desk.Shared.Frame(run).Frame);
        return slowest;
    }

    public static bool SomethingOpened(GameRun run) => run.All<ZelPopup>().Count > 0 || HomeManager.instace.pageID != 0;

    /// <summary>Back to the city with nothing in front, as its own back and close buttons lead there.</summary>
    public static void GoHome(GameRun run)
    {
        run.ClosePopups();
        if (HomeManager.instace.pageID != 0 || run.All<ZelPopup>().Count > 0)
        {
            HomeManager.instace.OpenPage("home");
            run.ClosePopups();
        }
    }
}
