using Kolvane.Engine.Ui;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Kit;
using Kolvane.Testing;

namespace Kolvane.Tools.Screens.Tours;

/// <summary>A panel with a title, on which a tour lays out pieces of the kit from the right.</summary>
internal static class Sheet
{
    public static Panel Of(string title, Length width, params Element[] content) =>
        new()
        {
            Width = width,
            Height = Length.Fill,
            Children =
            [
                new Column
                {
                    Both = Length.Fill,
                    Gap = Theme.Gap,
                    Align = Anchor.TopRight,
                    Children = [new Heading(title), .. content],
                },
            ],
        };

    /// <summary>
    /// Lays pieces over the whole screen where popups go, so that what hides behind a popup hides behind them too, and
    /// the popups that they open stand over them.
    /// </summary>
    public static Element Lay(GameRun run, params Element[] pieces) =>
        run.World.Screen.FindCanvas(Layers.PopupCanvas)!.Add(new Element { Both = Length.Fill, Children = pieces });
}
