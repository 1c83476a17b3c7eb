using Kolvane.Engine.Ui;
using Kolvane.Game.Home;
using Kolvane.Game.Ui.Popups;
using Kolvane.Testing;

namespace Kolvane.Tools.Bench;

/// <summary>
/// What the buttons in front open, found by tapping each, and the one frame in which opening it costs the most. A button
/// goes by its name, or its holder's where it has none of its own, and by its place among those of the same name.
/// </summary>
internal static class Openers
{
    /// <summary>Frames, each drawn, from a tap until what it opens stands still.</summary>
    private const int OpeningFrames = 25;

    /// <summary>Game seconds that a button may take to come back into reach.</summary>
    private const float Patience = 3;

    /// <summary>Buttons that leave the game, the window or the account behind.</summary>
    private static readonly string[] Leaving =
    [
        "Quit",
        "Exit",
        "Reset",
        "Delete",
        "Mobile",
        "Google",
        "Support",
        "Telegram",
        "Instagram",
    ];

    /// <summary>The buttons that can be tapped now.</summary>
    public static List<string> InFront(GameRun run)
    {
        var seen = new Dictionary<string, int>();
        var found = new List<string>();
        foreach (var button in run.All<Button>().FindAll(run.CanTap))
        {
            var label = Label(button);
            var place = seen[label] = seen.GetValueOrDefault(label) + 1;
            if (!Leaving.Any(label.Contains))
                found.Add($"{label}#{place}");
        }
        return found;
    }

    /// <summary>Taps a button of <see cref="InFront"/>; returns the slowest frame, in ms, or null when it is gone.</summary>
    public static double? Open(GameRun run, string button)
    {
        var (label, place) = (button[..button.LastIndexOf('#')], int.Parse(button[(button.LastIndexOf('#') + 1)..]));
        List<Button> same = [];
        // What was just closed may still be fading, and the camera on its way back.
        if (!run.TryWaitUntil(() => (same = Tappable(run, label)).Count >= place, Patience))
            return null;
        run.Click(same[place - 1].CanvasCenter);
        var slowest = 0.0;
        for (var i = 0; i < OpeningFrames; i++)
            slowest = Math.Max(slowest, Desk.Shared.Frame(run).Frame);
        return slowest;
    }

    /// <summary>The popups in front, and the game's own web page over them.</summary>
    public static int PopupsOpen(GameRun run) => run.All<ZelPopup>().Count + (run.Shows("WebPage") ? 1 : 0);

    public static bool SomethingOpened(GameRun run, int before = 0) =>
        PopupsOpen(run) > before || HomeManager.instace.pageID != 0;

    /// <summary>Back to the city with nothing in front.</summary>
    public static void GoHome(GameRun run)
    {
        run.ClosePopups();
        // A page is left by its own back button, which puts back whatever the page took away, and not every dialog
        // is a popup.
        for (var tries = 0; tries < 5; tries++)
            if (
                run.All<Button>()
                    .FindLast(button =>
                        button.Name is "Back" or "Close" or "ReturnToGame" or "WebviewExit" && run.CanTap(button)
                    ) is
                { } exit
            )
                run.Tap(exit);
        // The page count says nothing of a page under a popup that has closed.
        HomeManager.instace.OpenPage("home");
        run.ClosePopups();
    }

    private static List<Button> Tappable(GameRun run, string label) =>
        run.All<Button>().FindAll(one => run.CanTap(one) && Label(one) == label);

    private static string Label(Button button) =>
        button.Name != button.GetType().Name || button.Parent is null ? button.Name : button.Parent.Name;
}
