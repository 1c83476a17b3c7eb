namespace Kolvane.Engine.Text;

/// <summary>A text shaped, wrapped and sized to fit a box, ready to be drawn any number of times.</summary>
public sealed class TextLayout
{
    private const float SmallestSize = 12;
    private const float LineHeight = 1.35f;

    /// <summary>The ems of a line's height that hold no ink, which a tight box may therefore lack.</summary>
    private const float Leading = 0.25f;

    /// <summary>Ems from the middle of a line down to its baseline.</summary>
    private const float BaselineDrop = 0.32f;

    /// <summary>Lets a text fit a box that was made from its own measured size, despite rounding.</summary>
    private const float Tolerance = 0.05f;

    private const float LostPixels = 0.2f;
    private const int DarkBelow = 3 * 128;

    [ThreadStatic]
    private static SKPaint? paint;

    private readonly Typeface typeface;
    private readonly string[] lines;
    private readonly float[] widths;
    private SKTextBlob?[]? blobs;

    private TextLayout(
        Typeface typeface,
        Paragraph[] paragraphs,
        float fontSize,
        Vector2 box,
        bool wrap,
        bool splitWords
    )
    {
        var room = wrap ? (box.X + Tolerance) / fontSize : float.PositiveInfinity;
        this.typeface = typeface;
        lines = [.. paragraphs.SelectMany(p => p.Wrap(typeface, room, splitWords).Select(p.Display))];
        widths = Array.ConvertAll(lines, line => line.Sum(typeface.Width) * fontSize);
        FontSize = fontSize;
        Size = new(widths.Max(), lines.Length * LineHeight * fontSize);
        Overflows = Size.X > box.X + 2 * Tolerance || Size.Y - Leading * fontSize > box.Y + Tolerance;
    }

    public Vector2 Size { get; }

    /// <summary>The size after any shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The lines from the top down, each in display order.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows { get; }

    public bool HasMissingGlyph => lines.Any(line => !line.All(typeface.Has));

    /// <summary>
    /// Text in display order is taken as it is; any other is joined and ordered here. The box may be infinite.
    /// </summary>
    public static TextLayout Create(string text, FontWeight weight, float fontSize, Vector2 box, bool wrap)
    {
        var isTurned = RightToLeft.IsInDisplayOrder(text);
        var paragraphs = Array.ConvertAll(
            text.Split('\n'),
            line => isTurned ? Paragraph.ReadBack(line) : Paragraph.Shape(line)
        );

        for (var size = fontSize; ; size = Math.Max(size - 1, SmallestSize))
        {
            var isSmallest = size <= SmallestSize;
            var layout = new TextLayout(Typeface.Of(weight), paragraphs, size, box, wrap, splitWords: isSmallest);
            if (!layout.Overflows || isSmallest)
                return layout;
        }
    }

    /// <summary>Draws the text centred between the box's top and bottom.</summary>
    public void Draw(SKCanvas canvas, SKRect box, TextAlign align, SKColor fill, TextOutline outline)
    {
        paint ??= new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline.Width > 0)
        {
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, outline.Color, outline.Width);
            DrawLines(canvas, box, align, paint);
        }
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, fill, LostWeight(canvas, fill));
        DrawLines(canvas, box, align, paint);
    }

    /// <summary>Skia's gamma correction thins dark letters by about a weight; a stroke this wide gives it back.</summary>
    private static float LostWeight(SKCanvas canvas, SKColor color)
    {
        var isDark = color.Red + color.Green + color.Blue < DarkBelow;
        return isDark ? LostPixels / Math.Max(1, MathF.Round(canvas.TotalMatrix.ScaleX)) : 0;
    }

    private void DrawLines(SKCanvas canvas, SKRect box, TextAlign align, SKPaint ink)
    {
        blobs ??= Array.ConvertAll(lines, line => typeface.Blob(line, FontSize));
        var firstBaseline = box.MidY - Size.Y / 2 + (LineHeight / 2 + BaselineDrop) * FontSize;
        for (var i = 0; i < blobs.Length; i++)
        {
            var left = align switch
            {
                TextAlign.Right => box.Right - widths[i],
                TextAlign.Center => box.MidX - widths[i] / 2,
                _ => box.Left,
            };
            if (blobs[i] is { } blob)
                canvas.DrawText(blob, left, firstBaseline + i * LineHeight * FontSize, ink);
        }
    }
}
