/*
 * Draws the slider from the position and size that its base holds: Draw paints the track, then the
 * knob over it. DrawTrack takes the two ends of the coloured stretch as arguments, so a subclass
 * can colour another stretch and still use DrawKnob.
 */
namespace Kolvane.Game.Ui.Kit;

/// <summary>The game's slider: a dark track, turquoise from its right end to a white knob.</summary>
public class GameSlider : Slider
{
    private const float TrackHeight = 16;
    private const float KnobRadius = 15;
    private const float DotRadius = 5;

    /// <summary>
    /// With the handle at mid-height, 38 just holds the knob and its shadow: 19 + 4 + 15.
    /// </summary>
    public GameSlider() => (Width, Height, Padding) = (Length.Fill, 38, Insets.Sides(KnobRadius));

    protected override void Draw(Painter painter)
    {
        DrawTrack(painter, Handle.X, Size.X);
        DrawKnob(painter);
    }

    /// <summary>The track, coloured between two places.</summary>
    protected void DrawTrack(Painter painter, float from, float to)
    {
        var track = SKRect.Create(0, (Size.Y - TrackHeight) / 2, Size.X, TrackHeight);
        // The ends may come in either order.
        var bar = track with { Left = Math.Min(from, to), Right = Math.Max(from, to) };
        painter.Fill(track, Corners.Pill, Theme.Night);
        painter.Fill(SKRect.Inflate(bar, -1, -1), Corners.Pill, Theme.Teal.Face);
        // The gloss loses 6 at each end, so a bar 16 wide or less goes without; one of 20 gets 8.
        if (bar.Width > TrackHeight)
            painter.Fill(new SKRect(bar.Left + 6, bar.Top + 4, bar.Right - 6, bar.MidY), Corners.Pill, Theme.Gloss);
        painter.Outline(track, Corners.Pill, Theme.InkStroke with { Width = 1.5f });
    }

    protected void DrawKnob(Painter painter)
    {
        // Painted from back to front: the white disc of radius 13 leaves 2 of ink as a rim.
        painter.Circle(Handle + new Vector2(0, Theme.ButtonShadow.Drop), KnobRadius, Theme.ButtonShadow.Color);
        painter.Circle(Handle, KnobRadius, Theme.Ink);
        painter.Circle(Handle, KnobRadius - Theme.InkStroke.Width, Theme.White);
        painter.Circle(Handle, DotRadius, Theme.Turquoise);
    }
}
