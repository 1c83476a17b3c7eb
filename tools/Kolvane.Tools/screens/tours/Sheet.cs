using Kolvane.Engine.Ui;
using Kolvane.Game.Ui.Kit;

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
}
