/*
 * Turns a shaped line from reading order into the order in which it is drawn from left to right.
 * Reorder walks the line backwards and writes letters as it meets them, while a stack holds back
 * runs that must still read forwards. The small tests below it decide which characters belong to
 * such a run.
 */
using System.Text;

namespace Kolvane.Game.Ui.Text;

public static partial class PersianFixerTool
{
    private const string Brackets = "()<>[]";

    /// <summary>Reverses the line, except for its runs of Latin letters, digits and signs.</summary>
    private static string Reorder(char[] line)
    {
        StringBuilder display = new(line.Length);
        // Reading a stack gives the last character pushed first, which undoes the backward walk.
        // With Persian letters X and Y, "XY 12" comes out as "12 YX".
        Stack<char> run = [];
        for (var i = line.Length - 1; i >= 0; i--)
        {
            var character = line[i];
            if (character is '[' or ']' || IsAmongPunctuation(line, i))
                display.Append(Mirror(character));
            else if (BelongsToRun(character) || IsSpaceInRun(line, i))
                run.Push(Mirror(character));
            else
            {
                display.AppendJoin("", run);
                run.Clear();
                // The placeholder has done its work once the marks are back, so it is left out
                // here.
                if (character != Dropped)
                    display.Append(character);
            }
        }
        return display.AppendJoin("", run).ToString();
    }

    private static bool IsAmongPunctuation(char[] line, int index) =>
        IsInner(line, index)
        && char.IsPunctuation(line[index])
        && (char.IsPunctuation(line[index - 1]) || char.IsPunctuation(line[index + 1]));

    /// <summary>
    /// Keeps "ab 12" as one run. A space next to a Persian letter ends the run instead.
    /// </summary>
    private static bool IsSpaceInRun(char[] line, int index) =>
        line[index] == ' '
        && IsInner(line, index)
        && IsCasedOrNumber(line[index - 1])
        && IsCasedOrNumber(line[index + 1]);

    /// <summary>
    /// Surrogates belong here because reversing the two halves of a pair would destroy the
    /// character.
    /// </summary>
    private static bool BelongsToRun(char character) =>
        IsCasedOrNumber(character)
        || char.IsSymbol(character)
        || char.IsPunctuation(character)
        || char.IsSurrogate(character);

    private static bool IsCasedOrNumber(char character) => IsCased(character) || char.IsNumber(character);

    private static bool IsInner(char[] line, int index) => index > 0 && index < line.Length - 1;

    /// <summary>
    /// Pairs stand side by side in Brackets, so flipping the lowest bit of the index finds the
    /// partner: 0 and 1, 2 and 3. A new pair must be added together, at the end.
    /// </summary>
    private static char Mirror(char character) =>
        Brackets.IndexOf(character) is >= 0 and var index ? Brackets[index ^ 1] : character;
}
