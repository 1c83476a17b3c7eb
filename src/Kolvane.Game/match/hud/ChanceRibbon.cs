/*
 * Paints a ribbon from back to front: two notched tails, a drop shadow, the shaded face, a gloss
 * strip and the outline. Every shade is mixed from the one tint, and later layers cover the inner
 * ends of the tails, so the order matters.
 */
namespace Kolvane.Game.Match.Hud;

/// <summary>The banner behind "your chance". Its tint gives the hue only: see-through green is lost on grass.</summary>
public sealed class ChanceRibbon : Element
{
    private const float Tail = 40;
    private const float Radius = 14;

    private static readonly Vector2 Whole = new(372, 54);
    /// <summary>
    /// The right tail mirrors these corners across the full width: x 60 becomes 312, and the notch
    /// at 14 becomes 358.
    /// </summary>
    private static readonly Vector2[] LeftTail = [new(0, 10), new(60, 10), new(60, 52), new(0, 52), new(14, 31)];
    private static readonly SKPath[] Tails =
    [
        Shapes.Polygon(LeftTail),
        Shapes.Polygon(LeftTail.Select(corner => corner with { X = Whole.X - corner.X })),
    ];

    public ChanceRibbon() => (Width, Height) = (Whole.X, Whole.Y);

    public SKColor Tint
    {
        get;
        set => Restyle(ref field, value);
    }

    protected override void Draw(Painter painter)
    {
        var color = Tint.WithAlpha(255);
        foreach (var tail in Tails)
        {
            painter.Fill(tail, color.Mix(Theme.Ink, 0.4f));
            painter.Outline(tail, Theme.InkStroke);
        }
        // The face spans 40 to 332 at full width, so it hides the inner 20 of each tail.
        var face = new SKRect(Tail, 0, Size.X - Tail, Size.Y - 2);
        painter.Fill(face with { Bottom = face.Bottom + Theme.ButtonShadow.Drop }, Radius, Theme.ButtonShadow.Color);
        painter.Fill(face, Radius, new Brush(color.Mix(Theme.White, 0.2f), color.Mix(Theme.Ink, 0.25f)));
        painter.Fill(new SKRect(face.Left + 8, 4, face.Right - 8, 22), Corners.Pill, Theme.Gloss);
        painter.Outline(face, Radius, Theme.InkStroke);
    }
}
