/*
 * Replaces the letters of one line with the forms they take when joined, then hands the line over
 * for reordering. FixLine takes the vowel marks out first, so that they do not come between
 * neighbours, shapes what is left, puts the marks back if they are wanted and calls Reorder last.
 * Shaping keeps the number of characters, since the marks return by position. The two settings are
 * static, and PersianFixer.Fix sets both before it shapes its lines.
 */
using System.Text;

namespace Kolvane.Game.Ui.Text;

/// <summary>A vowel mark taken out of a line, and where it stood.</summary>
public readonly record struct TashkeelLocation(char tashkeel, int position);

/// <summary>Shapes one line for <see cref="PersianFixer"/>.</summary>
public static partial class PersianFixerTool
{
    /// <summary>Holds the place of an alef that went into a ligature.</summary>
    private const char Dropped = '\uFFFF';
    private const char Hamza = (char)IsolatedPersianLetters.Hamza;
    private const char Lam = (char)IsolatedPersianLetters.Lam;
    private const char AlefMaksora = (char)IsolatedPersianLetters.AlefMaksora;
    /// <summary>
    /// Unicode lists the forms of a joining letter as isolated, final, initial and medial, so an
    /// offset added to the isolated form gives the others: beh is U+FE8F, and U+FE92 between two
    /// letters.
    /// </summary>
    private const int FinalOffset = 1;
    private const int InitialOffset = 2;
    private const int MedialOffset = 3;

    /// <summary>The letters that do not join the one after them.</summary>
    private const string ClosingLetters =
        "\uFE80\uFE81\uFE83\uFE87\uFE8D\uFE85\uFEA9\uFEAB\uFEAD\uFEAF\uFB8A\uFEED\uFEEF";

    /// <summary>For each alef, the value that the initial and medial offsets turn into its ligature with lam.</summary>
    private static readonly Dictionary<char, char> LamAlefs = new()
    {
        ['\uFE87'] = '\uFEF7',
        ['\uFE8D'] = '\uFEF9',
        ['\uFE83'] = '\uFEF5',
        ['\uFE81'] = '\uFEF3',
    };

    public static bool showTashkeel { get; set; } = true;

    public static bool useHinduNumbers { get; set; }

    public static string FixLine(string str)
    {
        var shaped = Shape(RemoveTashkeel(str, out var marks));
        return Reorder(showTashkeel ? ReturnTashkeel(shaped, marks) : shaped);
    }

    /// <summary>
    /// Positions count in the text with its marks, in rising order, as ReturnTashkeel needs.
    /// </summary>
    public static string RemoveTashkeel(string str, out List<TashkeelLocation> tashkeelLocation)
    {
        tashkeelLocation = [];
        StringBuilder rest = new(str.Length);
        foreach (var (position, character) in str.Index())
        {
            if (character is >= '\u064B' and <= '\u0653')
                tashkeelLocation.Add(new(character, position));
            else
                rest.Append(character);
        }
        return rest.ToString();
    }

    public static char[] ReturnTashkeel(char[] letters, List<TashkeelLocation> tashkeelLocation)
    {
        List<char> line = [.. letters];
        // Going from first to last, each insertion finds the earlier marks back in place, so its
        // position is right again. With two letters and marks at 1 and 3, inserting at 3 first
        // would throw.
        foreach (var mark in tashkeelLocation)
            line.Insert(mark.position, mark.tashkeel);
        return [.. line];
    }

    /// <summary>
    /// Characters outside these isolated letters and the block of presentation forms have no forms
    /// at fixed offsets, so adding one would yield an unrelated character.
    /// </summary>
    public static bool IsIgnoredCharacter(char ch) =>
        ch is not ('\uFB56' or '\uFB7A' or '\uFB8A' or '\uFB8E' or '\uFB92' or (>= '\uFE70' and <= '\uFEFF'));

    public static bool IsMiddleLetter(char[] letters, int index) =>
        index > 0
        && index < letters.Length - 1
        && !IsClosing(letters[index])
        && !IsClosing(letters[index - 1])
        && !IsBreak(letters[index - 1])
        && letters[index + 1] != '\r'
        && !EndsWord(letters[index + 1]);

    /// <summary>
    /// Looks only at the letter before. A letter that does not join onwards, such as alef, still
    /// takes this form.
    /// </summary>
    public static bool IsFinishingLetter(char[] letters, int index) =>
        index > 0
        && !IsClosing(letters[index - 1])
        && !IsBreak(letters[index - 1])
        && letters[index] is not (' ' or Hamza);

    public static bool IsLeadingLetter(char[] letters, int index) =>
        (index == 0 || PrecedesJoin(letters[index - 1]))
        && letters[index] != ' '
        && (letters[index] == AlefMaksora || !IsClosing(letters[index]))
        && index < letters.Length - 1
        && !EndsWord(letters[index + 1])
        && !IsCased(letters[index + 1]);

    private static char[] Shape(string line)
    {
        // Neighbours are judged by their isolated forms, so results go to a second array and never
        // back into this one. A letter without an offset keeps the character of the line.
        char[] letters = [.. line.Select(character => (char)PersianTable.PersianMapper.Convert(character))];
        char[] shaped = [.. useHinduNumbers ? line.Select(HinduDigit) : line];
        for (var i = 0; i < letters.Length; i++)
        {
            var isLigature = letters[i] == Lam && i < letters.Length - 1 && LamAlefs.ContainsKey(letters[i + 1]);
            // Lam and plain alef become U+FEF9 here; the initial offset then gives U+FEFB, the
            // medial U+FEFC.
            if (isLigature)
                letters[i] = LamAlefs[letters[i + 1]];
            if (!IsIgnoredCharacter(letters[i]) && FormOffset(letters, i) is { } offset)
                shaped[i] = (char)(letters[i] + offset);
            if (isLigature)
                shaped[++i] = Dropped;
        }
        return shaped;
    }

    /// <summary>
    /// The order matters: a letter joined on both sides also passes the test for a final one. In
    /// beh, alef, beh the first is initial, the alef final, and the last gets null, as nothing
    /// joins it.
    /// </summary>
    private static int? FormOffset(char[] letters, int index) =>
        IsMiddleLetter(letters, index) ? MedialOffset
        : IsFinishingLetter(letters, index) ? FinalOffset
        : IsLeadingLetter(letters, index) ? InitialOffset
        : null;

    private static char HinduDigit(char character) =>
        character switch
        {
            '5' => '\u06F5',
            >= '0' and <= '9' => (char)(character - '0' + '\u0660'),
            _ => character,
        };

    private static bool IsClosing(char letter) => ClosingLetters.Contains(letter);

    /// <summary>
    /// The angle brackets are named because .NET counts them as symbols, not punctuation.
    /// </summary>
    private static bool IsBreak(char previous) => previous is ' ' or '<' or '>' || char.IsPunctuation(previous);

    private static bool PrecedesJoin(char previous) =>
        IsBreak(previous) || previous == 'A' || (IsClosing(previous) && previous != Hamza);

    private static bool EndsWord(char next) =>
        next is ' ' or Hamza || char.IsNumber(next) || char.IsSymbol(next) || char.IsPunctuation(next);

    /// <summary>
    /// Persian letters have no case, so this picks out Latin and other cased scripts.
    /// </summary>
    private static bool IsCased(char character) => char.IsLower(character) || char.IsUpper(character);
}
