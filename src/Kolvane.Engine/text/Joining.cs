/*
 * Turns typed letters into joined presentation forms by table lookup. Join walks a line once,
 * carrying whether the previous character reaches towards the current one and looking ahead to see
 * whether the next accepts a join; Forms.Pick turns those two answers into a code point. The
 * character tests also serve the code that orders lines, places marks and recognises text that is
 * already shaped.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Kolvane.Engine.Text;

/// <summary>Gives each Persian or Arabic letter the presentation form that fits its neighbours.</summary>
internal static class Joining
{
    private const char Lam = 'ل';
    private const char Tatweel = '\u0640';
    private const char NonJoiner = '\u200C';
    private const char Joiner = '\u200D';

    // Unicode keeps a letter's forms together in the order isolated, final, initial, medial.
    private const int FinalOffset = 1;
    private const int InitialOffset = 2;

    /// <summary>
    /// Each row holds the first letter's isolated form, the number of forms per letter, and letters
    /// in the order of their code blocks; reordering a row's letters would give them each other's
    /// forms.
    /// </summary>
    private static readonly FrozenDictionary<char, Forms> Letters = Table([
        ('\uFE80', 1, "ء"),
        ('\uFE81', 2, "آأؤإ"),
        ('\uFE89', 4, "ئ"),
        ('\uFE8D', 2, "ا"),
        ('\uFE8F', 4, "ب"),
        ('\uFE93', 2, "ة"),
        ('\uFE95', 4, "تثجحخ"),
        ('\uFEA9', 2, "دذرز"),
        ('\uFEB1', 4, "سشصضطظعغفقكلمنه"),
        ('\uFEED', 2, "وى"),
        ('\uFEF1', 4, "ي"),
        ('\uFB56', 4, "پ"),
        ('\uFB7A', 4, "چ"),
        ('\uFB8A', 2, "ژ"),
        ('\uFB8E', 4, "کگ"),
        ('\uFBA4', 2, "ۀ"),
        ('\uFBAA', 4, "ھ"),
        ('\uFBFC', 4, "ی"),
    ]);

    /// <summary>The ligature that a lam makes with each kind of alef.</summary>
    private static readonly FrozenDictionary<char, Forms> LamAlefs = Table([('\uFEF5', 2, "آأإا")]);

    /// <summary>
    /// The gap between the two ranges matters: a typed sign such as U+FDFC lies in it, and so does
    /// not make a text count as already turned.
    /// </summary>
    public static bool IsPresentationForm(char character) =>
        character is (>= '\uFB50' and <= '\uFBFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>
    /// Accepts letters both before and after joining. The IsLetter test keeps out the digits,
    /// punctuation and vowel marks of the same block.
    /// </summary>
    public static bool IsPersianLetter(char character) =>
        IsPresentationForm(character) || (character is >= '\u0600' and <= '\u06FF' && char.IsLetter(character));

    public static bool IsVowelMark(char character) => character is >= '\u064B' and <= '\u0655';

    public static char Isolate(char character) =>
        Letters.TryGetValue(character, out var forms) ? forms.Isolated : character;

    /// <summary>The line's glyphs in reading order, without the characters that are never drawn.</summary>
    public static List<Glyph> Join(string line)
    {
        List<Glyph> glyphs = new(line.Length);
        var reached = false;
        for (var i = 0; i < line.Length; i++)
        {
            var character = line[i];
            if (Letters.TryGetValue(character, out var forms))
            {
                var source = i;
                // The ligature consumes the alef too, so i moves on while source stays at the lam.
                // "سلام" gives three glyphs with sources 0, 1 and 3.
                if (character == Lam && i + 1 < line.Length && LamAlefs.TryGetValue(line[i + 1], out var ligature))
                    (forms, i) = (ligature, i + 1);
                // Both sides must agree: this letter needs an initial form, and the next character
                // that is not transparent must accept a join.
                var reachesOn = forms.JoinsNext && JoinsPrevious(line, i + 1);
                glyphs.Add(new(forms.Pick(reached, reachesOn), source));
                reached = reachesOn;
                continue;
            }

            if (!IsInvisible(character))
                glyphs.Add(new(character == '\t' ? ' ' : character, i));
            // A transparent character leaves reached as it was, so a join carries over it. Others
            // end the join, except a tatweel or joiner, which offers one itself.
            if (!IsTransparent(character))
                reached = character is Tatweel or Joiner;
        }
        return glyphs;
    }

    /// <summary>
    /// Covers the joiner and non-joiner too: they affect the letters beside them but yield no
    /// glyph.
    /// </summary>
    public static bool IsInvisible(char character) =>
        character != '\t' && char.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control;

    private static bool JoinsPrevious(string line, int index)
    {
        while (index < line.Length && IsTransparent(line[index]))
            index++;
        return index < line.Length
            && (
                Letters.TryGetValue(line[index], out var forms) ? forms.JoinsPrevious : line[index] is Tatweel or Joiner
            );
    }

    /// <summary>Letters join across vowel marks and direction marks.</summary>
    private static bool IsTransparent(char character) =>
        character is not (NonJoiner or Joiner)
        && char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    /// <summary>
    /// Letter i starts i * FormsEach after the row's first: in the row at U+FE95 with 4 forms, the
    /// second letter's isolated form is U+FE99.
    /// </summary>
    private static FrozenDictionary<char, Forms> Table((char First, int FormsEach, string Letters)[] rows) =>
        rows.SelectMany(row =>
                row.Letters.Select(
                    (letter, i) =>
                        KeyValuePair.Create(letter, new Forms((char)(row.First + i * row.FormsEach), row.FormsEach))
                )
            )
            .ToFrozenDictionary();

    private readonly record struct Forms(char Isolated, int Count)
    {
        public bool JoinsPrevious => Count > FinalOffset;

        public bool JoinsNext => Count > InitialOffset;

        /// <summary>
        /// Both offsets together give 3, the medial form. A tatweel can reach towards a letter with
        /// no final form, hence the check on afterJoin; the caller has already checked JoinsNext
        /// for beforeJoin.
        /// </summary>
        public char Pick(bool afterJoin, bool beforeJoin) =>
            (char)(Isolated + (afterJoin && JoinsPrevious ? FinalOffset : 0) + (beforeJoin ? InitialOffset : 0));
    }
}
