/*
 * Builds one tile of the formation picker and the scrolling grid of them. A tile stacks a picture
 * with its name, a lock layer and a selection frame; OnEnable compares the team's power with Minun
 * to show or hide the lock, and FixedUpdate keeps the frame on the formation that HomeManager
 * holds. A tap runs SetForm, which does nothing while the tile is locked.
 */
using Kolvane.Game.Squad.Formations;

namespace Kolvane.Game.Squad.Page;

public sealed partial class FormItem
{
    private readonly Image Formim = new() { Width = 160, Height = 128 };
    private readonly Element lok;

    private readonly Element Selected = new Box
    {
        Floats = true,
        Both = Length.Fill,
        Active = false,
        Corners = Theme.ButtonRadius,
        Stroke = new(Theme.Go.Bottom, 4),
        Children = [new Icon("done", 32) { Anchor = Anchor.BottomRight, Margin = 7 }],
    };

    public FormItem(string form)
    {
        (Form, Name, OnClick) = (form, $"Form-{form}", SetForm);
        (Width, Swell, Cached) = (Length.Fill, 0.02f, true);
        // Built here and not in a field initialiser because its caption reads Minun, which looks
        // up Form: "5-4-1" gives 70, and a formation without an entry gives 0.
        lok = new Column
        {
            Floats = true,
            Both = Length.Fill,
            Align = Anchor.Center,
            Padding = new(Bottom: 24),
            Gap = 4,
            Corners = Theme.ButtonRadius,
            Fill = Theme.Ink.WithOpacity(0.55f),
            Children =
            [
                new Icon("lock", 46),
                new Pill { Children = [new Heading($"قدرت تیم {Minun}", 15) { Color = Theme.Gold }] },
            ],
        };
        var face = new Column
        {
            Width = Length.Fill,
            Padding = new(Top: 6, Bottom: 2),
            Fill = Theme.White,
            Corners = Theme.ButtonRadius,
            Stroke = Theme.QuietStroke,
            Children = [Formim, new Heading(form, 22)],
        };
        // The lock and the frame float over the face, so showing either does not move the picture
        // or the name.
        Children = [face, lok, Selected];
    }

    /// <summary>The tab of all the formations.</summary>
    public static Element Picker() =>
        new ScrollView(
            new Grid(2)
            {
                Width = Length.Fill,
                Gap = Theme.SmallGap,
                Children = [.. Formation.All.Select(formation => new FormItem(formation.Name))],
            }
        )
        {
            Padding = SquadPage.Gutter,
        };
}
