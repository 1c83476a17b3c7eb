using System.Collections.Concurrent;

namespace Kolvane.Game.Ui.Art;

/// <summary>
/// One line of writing that is part of a picture or a card: where it stands and how large. It shrinks to its width.
/// Layouts are kept for good, so it is for names, roles and ratings, never for free text.
/// </summary>
public readonly record struct Lettering(
    SKRect Box,
    float Size,
    TextAlign Align = TextAlign.Center,
    FontWeight Weight = FontWeight.Black
)
{
    private static readonly ConcurrentDictionary<(string Text, float Size, FontWeight Weight), TextLayout> Layouts = [];

    /// <summary>Centred on a point.</summary>
    public static Lettering At(float x, float y, float width, float size) =>
        new(SKRect.Create(x - width / 2, y - size / 2, width, size), size);

    public void Draw(SKCanvas canvas, string text, SKColor color, float zoom = 1)
    {
        var layout = Layouts.GetOrAdd(
            (text, Size, Weight),
            static key => TextLayout.Create(key.Text, key.Weight, key.Size, new(float.PositiveInfinity), wrap: false)
        );
        var scale = zoom * Math.Min(1, Box.Width / layout.Size.X);
        var pivot = Align switch
        {
            TextAlign.Right => Box.Right,
            TextAlign.Left => Box.Left,
            _ => Box.MidX,
        };
        canvas.Save();
        canvas.Scale(scale, scale, pivot, Box.MidY);
        layout.Draw(canvas, Box, Align, color, outline: default);
        canvas.Restore();
    }
}
