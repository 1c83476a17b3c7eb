/*
 * Reorders glyphs between reading order and display order in lines that mix right-to-left letters
 * with numbers and other words. MarkRuns has to come first: it sets RunsLeftToRight, and both Turn
 * and MirrorBrackets go by that flag. StartsRun and EndOfRun decide which glyphs a run takes in.
 * The work is done in place on the caller's span.
 */
namespace Kolvane.Engine.Text;

/// <summary>Finds the numbers and Latin words in a right-to-left line, and turns the line round them.</summary>
internal static class Direction
{
    private const string NumberSeparators = ".,:/-+×٫٬";
    private const string Prefixes = "+-#@$";
    private const string Suffixes = "%٪";
    private const string Brackets = "()[]{}<>«»";

    /// <summary>Marks the glyphs that keep their left-to-right order: all, in a line with no Persian letter.</summary>
    public static void MarkRuns(Span<Glyph> line)
    {
        if (!HasPersianLetter(line))
        {
            Mark(line);
            return;
        }

        for (var start = 0; start < line.Length; start++)
        {
            if (!StartsRun(line, start))
                continue;
            var end = EndOfRun(line, start);
            Mark(line[start..end]);
            // The loop's increment then lands on end, the first glyph after the run, which may
            // start a run itself.
            start = end - 1;
        }
    }

    /// <summary>Takes marked glyphs from reading order to display order, or back again.</summary>
    public static void Turn(Span<Glyph> line)
    {
        // This also reverses the marked runs, so the loop reverses each of those once more. Marks
        // travel with their glyphs, so a second call undoes the first.
        line.Reverse();
        for (var start = 0; start < line.Length; start++)
        {
            var end = start;
            while (end < line.Length && line[end].RunsLeftToRight)
                end++;
            line[start..end].Reverse();
            start = end;
        }
    }

    public static void MirrorBrackets(Span<Glyph> line)
    {
        // Partners sit side by side in Brackets, so flipping an index's lowest bit swaps them: '('
        // at 0 becomes ')' at 1, and back.
        foreach (ref var glyph in line)
            if (!glyph.RunsLeftToRight && Brackets.IndexOf(glyph.Form) is >= 0 and var index)
                glyph = glyph with { Form = Brackets[index ^ 1] };
    }

    private static bool HasPersianLetter(ReadOnlySpan<Glyph> line)
    {
        foreach (var glyph in line)
            if (Joining.IsPersianLetter(glyph.Form))
                return true;
        return false;
    }

    private static void Mark(Span<Glyph> run)
    {
        foreach (ref var glyph in run)
            glyph = glyph with { RunsLeftToRight = true };
    }

    /// <summary>
    /// A sign opens a run only if no letter or digit stands before it: "-5" after a space starts at
    /// the minus, but straight after a Persian letter it starts at the 5.
    /// </summary>
    private static bool StartsRun(ReadOnlySpan<Glyph> line, int index) =>
        IsLatinOrDigit(At(line, index))
        || (
            Prefixes.Contains(At(line, index))
            && IsLatinOrDigit(At(line, index + 1))
            && !char.IsLetterOrDigit(At(line, index - 1))
        );

    private static int EndOfRun(ReadOnlySpan<Glyph> line, int start)
    {
        var end = start + 1;
        var hasLatin = IsLatin(line[start].Form);
        // Neutral glyphs are passed without moving end, so they join the run only when a letter or
        // digit follows.
        for (var next = end; next < line.Length && !Joining.IsPersianLetter(line[next].Form); next++)
        {
            var character = line[next].Form;
            if (!IsLatinOrDigit(character))
                continue;
            // Before any Latin letter, only a number's own separators are bridged, so "3 apples"
            // makes two runs; after one, any gap is, so "level 3 4" makes one.
            if (!hasLatin && !ContinuesNumber(line[end..next]))
                break;
            hasLatin |= IsLatin(character);
            end = next + 1;
        }
        // At gives a space past the end, which matches neither test, so end + 1 stays within the
        // line.
        return Suffixes.Contains(At(line, end)) || ClosesBracket(line[start..end], At(line, end)) ? end + 1 : end;
    }

    /// <summary>Whether this gap lies inside one figure, such as "1,500", "00:12" or "120 / 400".</summary>
    private static bool ContinuesNumber(ReadOnlySpan<Glyph> gap) =>
        gap switch
        {
            [] or [{ Form: ' ' }, { Form: '/' }, { Form: ' ' }] => true,
            [var only] => NumberSeparators.Contains(only.Form),
            _ => false,
        };

    private static bool ClosesBracket(ReadOnlySpan<Glyph> run, char next)
    {
        // Other characters give -1, and -1 % 2 is -1, so they leave here along with opening
        // brackets, which have even indexes.
        var index = Brackets.IndexOf(next);
        if (index % 2 != 1)
            return false;
        var open = 0;
        foreach (var glyph in run)
            open += (glyph.Form == Brackets[index - 1] ? 1 : 0) - (glyph.Form == next ? 1 : 0);
        return open > 0;
    }

    private static char At(ReadOnlySpan<Glyph> line, int index) =>
        index >= 0 && index < line.Length ? line[index].Form : ' ';

    private static bool IsLatinOrDigit(char character) => char.IsDigit(character) || IsLatin(character);

    // The halves of a surrogate pair count as Latin so that they are never swapped.
    private static bool IsLatin(char character) =>
        (char.IsLetter(character) && !Joining.IsPersianLetter(character)) || char.IsSurrogate(character);
}
