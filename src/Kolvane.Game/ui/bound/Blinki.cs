/*
 * The node fades from its present colour to the faint shade, and only the end of that tween starts
 * the endless swing to the strong one, so the two don't compete for the colour.
 */
namespace Kolvane.Game.Ui.Bound;

/// <summary>Pulses a label, an image or a box between two shades of see-through grey, without end.</summary>
public sealed class Blinki : Component<Element>
{
    private const float Seconds = 0.4f;

    /// <summary>
    /// Both shades share one grey and differ in alpha: 0x50 is 80 of 255, about 31 percent, and
    /// 0x99 is 153, or 60 percent.
    /// </summary>
    private static readonly SKColor Faint = ZelColors.hexToColor("#4D4C4C50");
    private static readonly SKColor Strong = ZelColors.hexToColor("#4D4C4C99");

    private SKColor Color =>
        Node switch
        {
            Label label => label.Color,
            Image image => image.Tint,
            Box box => box.Fill.Top,
            _ => Faint,
        };

    protected override void Start() =>
        Node.TweenColor(() => Color, Faint, Seconds, Paint)
            .OnComplete(() => Node.TweenColor(() => Faint, Strong, Seconds, Paint).Swinging());

    private void Paint(SKColor color)
    {
        (Node as Label)?.Color = color;
        (Node as Image)?.Tint = color;
        (Node as Box)?.Fill = color;
    }
}
