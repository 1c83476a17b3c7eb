using System.Text.RegularExpressions;

namespace Kolvane.Server.Core;

/// <summary>The words that may stand neither in a name nor in the chat.</summary>
public static class RudeWords
{
    // Only at the start of a word, so that an innocent word may hold a rude one.
    private static readonly Regex Pattern = new(
        $@"(?<!\p{{L}})({string.Join('|', Content.Read<string[]>("rude-words").Select(Regex.Escape))})",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    public static bool AreIn(string text) => Pattern.IsMatch(text);

    public static string Mask(string text) => Pattern.Replace(text, word => new('*', word.Length));
}
