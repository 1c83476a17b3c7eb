using System.Collections.Concurrent;

namespace Kolvane.Engine.Text;

/// <summary>One weight of the game's font. Widths are in ems, so one measurement serves every size.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 2048;

    private static readonly Typeface[] Weights = [.. Enum.GetValues<FontWeight>().Select(w => new Typeface(w))];

    private readonly SKTypeface face;
    private readonly ConcurrentDictionary<char, (ushort Id, float Width)> glyphs = [];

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
        builder.AddRun([.. line.Select(character => Find(character).Id)], font);
        return builder.Build();
    }

    private (ushort Id, float Width) Find(char character) =>
        glyphs.GetOrAdd(character, static (unknown, typeface) => typeface.Measure(unknown), this);

    private (ushort Id, float Width) Measure(char character)
    {
        using var font = Font(MeasuringSize);
        var id = font.GetGlyph(character);
        return (id, font.MeasureText([id]) / MeasuringSize);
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
}
