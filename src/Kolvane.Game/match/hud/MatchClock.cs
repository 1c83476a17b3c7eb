/*
 * Draws the seconds sign by sign from ready-made one-character strings, so a clock that changes
 * constantly allocates no string as it draws. The box and icon are cached beneath, and DrawOver
 * puts the digits on top. Text gives the same reading as a string for callers that want one.
 */
using System.Globalization;

namespace Kolvane.Game.Match.Hud;

/// <summary>The match clock. It changes in every step, so it takes a number and makes no text unless asked.</summary>
public sealed class MatchClock : Element
{
    private const string Pattern = "00.00";
    private const string Signs = "0123456789.";
    private const float DigitWidth = 14.5f;
    private const float PointWidth = 7;
    private const float HurrySeconds = 10;

    public const float Tall = 48;

    private static readonly string[] SignTexts = [.. Signs.Select(sign => $"{sign}")];

    public MatchClock()
    {
        (Width, Height) = (128, Tall);
        Add(
            new Box
            {
                Both = Length.Fill,
                Fill = Theme.White,
                Corners = 14,
                Stroke = Theme.InkStroke,
                Cached = true,
                Children = [new Icon("clock", 24) { Anchor = Anchor.Right, Offset = new(-10, 3) }],
            }
        );
    }

    public float Seconds { get; set; }

    public string Text => Math.Max(0, Seconds).ToString(Pattern, CultureInfo.InvariantCulture);

    protected override void DrawOver(Painter painter)
    {
        Span<char> text = stackalloc char[16];
        // The invariant culture ensures a '.' as the point; another sign would not be found in
        // Signs and would break the lookup below.
        Math.Max(0, Seconds).TryFormat(text, out var length, Pattern, CultureInfo.InvariantCulture);
        // Tests the unrounded number, so 9.999 reads 10.00 but already has the hurry colour.
        var color = Seconds < HurrySeconds ? Theme.Loss : Theme.Ink;
        // Centres the text on 52, left of the icon: five signs take 4 * 14.5 + 7 = 65 units, from
        // 19.5 to 84.5.
        var left = 52 - ((length - 1) * DigitWidth + PointWidth) / 2;
        foreach (var sign in text[..length])
        {
            var width = sign == '.' ? PointWidth : DigitWidth;
            Lettering
                .At(left + width / 2, 28, 2 * width, 23)
                .Draw(painter.Canvas, SignTexts[Signs.IndexOf(sign)], color);
            left += width;
        }
    }
}
