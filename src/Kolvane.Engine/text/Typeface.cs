using System.Collections.Concurrent;

namespace Kolvane.Engine.Text;

/// <summary>One weight of the game's font. Widths are in ems, so one measurement serves every size.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 2048;
    private const float MarkGap = 0.04f;

    private static readonly Typeface[] Weights = [.. Enum.GetValues<FontWeight>().Select(w => new Typeface(w))];

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, Metrics> glyphs = [];

    private Typeface(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", $"Vazirmatn-{weight}.ttf");
        face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight];

    public bool Has(char character) => Find(character).Id != 0;

    public float Width(char character) => Find(character).Width;

    /// <summary>The line ready to draw from its left end on the baseline; null when it is empty.</summary>
    public SKTextBlob? Blob(string line, float size)
    {
        using var font = Font(size);
        using var builder = new SKTextBlobBuilder();
        var places = new SKPoint[line.Length];
        for (var i = 1; i < line.Length; i++)
            places[i].X = places[i - 1].X + Width(line[i - 1]) * size;
        PlaceMarks(line, places, size);
        builder.AddPositionedRun([.. line.Select(character => Find(character).Id)], font, places);
        return builder.Build();
    }

    /// <summary>Stacks each vowel mark over or under its letter, which follows it in display order.</summary>
    private void PlaceMarks(string line, SKPoint[] places, float size)
    {
        var letter = SKRect.Empty;
        for (var i = line.Length - 1; i >= 0; i--)
        {
            var ink = Find(line[i]).Ink;
            if (!Joining.IsVowelMark(line[i]))
            {
                letter = ink;
                continue;
            }
            var drop = ink.MidY < 0 ? letter.Top - MarkGap - ink.Bottom : letter.Bottom + MarkGap - ink.Top;
            places[i].Offset((letter.MidX - ink.MidX) * size, drop * size);
            letter.Top = Math.Min(letter.Top, ink.Top + drop);
        }
    }

    private Metrics Find(char character) =>
        glyphs.GetOrAdd(character, static (unknown, typeface) => typeface.Measure(unknown), this);

    private Metrics Measure(char character)
    {
        using var font = Font(MeasuringSize);
        var id = font.GetGlyph(character);
        var width = font.MeasureText([id], out var ink);
        const float toEms = 1 / MeasuringSize;
        return new(id, width * toEms, SKMatrix.CreateScale(toEms, toEms).MapRect(ink));
    }

    // Without hinting a line keeps its width, and its letters stay joined, at every scale of the canvas.
    private SKFont Font(float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };

    private readonly record struct Metrics(ushort Id, float Width, SKRect Ink);
}
