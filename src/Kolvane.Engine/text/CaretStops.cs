namespace Kolvane.Engine.Text;

/// <summary>Where the caret stands, from the left end of a typed line, for each index of the line.</summary>
internal sealed class CaretStops
{
    private readonly string text;
    private readonly float[] stops;

    public CaretStops(string text, FontWeight weight, float fontSize)
    {
        this.text = text;
        stops = new float[text.Length + 1];
        Array.Fill(stops, float.NaN);
        ReadsFromRight = text.Any(Joining.IsPersianLetter);

        var glyphs = Paragraph.Shape(text).Glyphs;
        Direction.Turn(glyphs);
        foreach (var glyph in glyphs)
        {
            var left = Width;
            Width += Typeface.Of(weight).Width(glyph.Form) * fontSize;
            // The caret stays with the character before it, which is the one that Backspace removes.
            stops[glyph.Source + 1] = glyph.RunsLeftToRight ? Width : left;
        }

        stops[0] = ReadsFromRight ? Width : 0;
        for (var i = 1; i < stops.Length; i++)
            if (float.IsNaN(stops[i]))
                stops[i] = stops[i - 1];
    }

    public float Width { get; }

    public bool ReadsFromRight { get; }

    public float this[int index] => stops[index];

    /// <summary>The index whose stop is nearest; beside the line, its start or its end.</summary>
    public int IndexAt(float x)
    {
        if (x < 0 || x > Width)
            return (x < 0) == ReadsFromRight ? text.Length : 0;
        return Enumerable.Range(0, stops.Length).Where(IsBoundary).Reverse().MinBy(i => Math.Abs(stops[i] - x));
    }

    /// <summary>The index one whole character on (1) or back (-1).</summary>
    public int Step(int index, int direction)
    {
        var next = Math.Clamp(index + direction, 0, text.Length);
        return IsBoundary(next) ? next : next + direction;
    }

    private bool IsBoundary(int index) =>
        index == 0 || index == text.Length || !char.IsSurrogatePair(text[index - 1], text[index]);
}
