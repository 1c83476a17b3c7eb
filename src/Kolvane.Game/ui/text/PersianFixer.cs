using System.Text;

namespace Kolvane.Game.Ui.Text;

/// <summary>
/// Joins Persian letters and puts each line into display order. Unlike <c>ZelPlugins.Farsi</c> it keeps the order
/// of the lines and mirrors brackets.
/// </summary>
public static class PersianFixer
{
    /// <summary>The display form with Persian digits and without vowel marks.</summary>
    public static string Fix(string? str) =>
        Fix(str?.Replace('\u06CC', '\uFEF1').Replace('\u06A9', '\uFED9'), showTashkeel: false, useHinduNumbers: true)
            .Replace('\uFE83', '\u0622')
            .Replace(" \u064A", " \uFBFC");

    public static string Fix(string? str, bool showTashkeel, bool useHinduNumbers)
    {
        PersianFixerTool.showTashkeel = showTashkeel;
        PersianFixerTool.useHinduNumbers = useHinduNumbers;
        return string.Join('\n', (str ?? "").Split('\n').Select(PersianFixerTool.FixLine));
    }

    /// <summary>For a left-to-right text, shapes only the Persian stretches between its Latin words.</summary>
    public static string Fix(string? str, bool rtl)
    {
        if (rtl || str is null)
            return Fix(str);

        StringBuilder result = new();
        var stretch = "";
        foreach (var word in str.Split(' '))
        {
            if (IsLatin(word))
            {
                result.Append(Fix(stretch)).Append(word).Append(' ');
                stretch = "";
            }
            else
                stretch += word + " ";
        }
        return result.Append(Fix(stretch)).ToString();
    }

    private static bool IsLatin(string word) =>
        word.Length > 0 && char.IsLower(char.ToLowerInvariant(word[word.Length / 2]));
}
