/*
 * Pins a footballer's badge to his head, which the constructor hands to the base class as the
 * place to follow. DrawMark picks ring and size afresh at each draw from his model's control sign,
 * then takes the finished pin from a set shared by all locators and keyed by face and ring.
 */
using Kolvane.Game.Match.Controller;
using Kolvane.Game.Match.Footballer;
using Kolvane.Game.Match.View;

namespace Kolvane.Game.Match.Hud;

/// <summary>A footballer's face over his head, ringed in his side's colour, or larger and in gold while he is steered.</summary>
public sealed class BadgeLocator : Locator
{
    private const float UsualWidth = 34;
    private const float SteeredWidth = 46;

    private static readonly Vector2 PinSize = new(40, 46);
    private static readonly SKPath Point = Shapes.Polygon([new(14, 37), new(26, 37), new(20, 46)]);

    /// <summary>A whole badge is one picture, so that each costs a single draw.</summary>
    private static readonly PictureSet<(Picture Face, SKColor Ring)> Pins = new(Pin);

    private readonly manager match;

    public BadgeLocator(manager match, player pl) => (this.match, this.pl, loc, Gap) = (match, pl, pl.head, new(0, -7));

    public player pl { get; }

    protected override void DrawMark(Painter painter)
    {
        var steered = pl.Mesh.controllsign.Active;
        var ring = steered ? Theme.Gold : TeamColors.Of(pl.shirt).Shirt;
        // Without a face, or a pin made from it, nothing is drawn.
        if (pl.badge is not { } face || Pins[(face, ring)] is not { } pin)
            return;
        // Height keeps the pin's proportions: 34 wide gives 39.1 high, 46 gives 52.9.
        var size = PinSize * (steered ? SteeredWidth : UsualWidth) / PinSize.X;
        painter.Canvas.Scale(match.BadgeScale);
        // The bottom middle, where the pin's tip is, falls on the origin.
        painter.Draw(pin, new SKRect(-size.X / 2, -size.Y, size.X / 2, 0));
    }

    private static Picture Pin((Picture Face, SKColor Ring) look) =>
        Picture.Drawn(
            PinSize,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = Theme.White };
                canvas.DrawPath(Point, paint);
                canvas.DrawCircle(20, 20, 20, paint);
                paint.Color = look.Ring;
                // Leaves 1.5 of the white disc as a rim; the face, 31 wide, leaves 3 of this
                // colour.
                canvas.DrawCircle(20, 20, 18.5f, paint);
                look.Face.Draw(canvas, SKRect.Create(4.5f, 4.5f, 31, 31));
            }
        );
}
