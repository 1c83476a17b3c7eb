namespace Kolvane.Engine.Text;

/// <summary>The glyphs between two line breaks, joined and in reading order, so that they can be wrapped.</summary>
internal readonly record struct Paragraph(Glyph[] Glyphs)
{
    /// <summary>From text as it is typed.</summary>
    public static Paragraph Shape(string line, bool mirrorBrackets = true)
    {
        Glyph[] glyphs = [.. Joining.Join(line)];
        Direction.MarkRuns(glyphs);
        if (mirrorBrackets)
            Direction.MirrorBrackets(glyphs);
        return new(glyphs);
    }

    /// <summary>From text that is in display order already. Unwrapped, it is displayed exactly as given.</summary>
    public static Paragraph ReadBack(string line)
    {
        Glyph[] glyphs = [.. line.Select((form, i) => new Glyph(form, i)).Where(g => !Joining.IsInvisible(g.Form))];
        Direction.MarkRuns(glyphs);
        Direction.Turn(glyphs);
        return new(glyphs);
    }

    /// <summary>A stretch of the paragraph in display order, from left to right.</summary>
    public string Display(Range stretch)
    {
        var line = Glyphs[stretch];
        Direction.Turn(line);
        return new(Array.ConvertAll(line, glyph => glyph.Form));
    }

    /// <summary>Breaks the paragraph at spaces into lines of at most so many ems.</summary>
    public IEnumerable<Range> Wrap(Typeface typeface, float width, bool splitWords)
    {
        var (start, space, used) = (0, -1, 0f);
        for (var i = 0; i < Glyphs.Length; i++)
        {
            used += typeface.Width(Glyphs[i].Form);
            if (Glyphs[i].Form == ' ')
                space = i;
            else if (used > width && (space > start || (splitWords && i > start)))
            {
                var end = space > start ? space : i;
                yield return start..WithoutTrailingSpaces(start, end);
                start = space > start ? space + 1 : i;
                (i, space, used) = (start - 1, -1, 0);
            }
        }
        yield return start..(used > width ? WithoutTrailingSpaces(start, Glyphs.Length) : Glyphs.Length);
    }

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && Glyphs[end - 1].Form == ' ')
            end--;
        return end;
    }
}
