namespace Kolvane.Engine.Text;

/// <summary>Prepares Persian text for drawing character by character from left to right.</summary>
public static class RightToLeft
{
    /// <summary>
    /// Joins the letters, makes the digits Persian and turns the whole text round, the order of its lines included.
    /// No bracket is mirrored. Numbers, times and Latin words keep their own order.
    /// </summary>
    public static string Turn(string? text) =>
        string.Join(
            '\n',
            WithPersianDigits(text ?? "")
                .Split('\n')
                .Reverse()
                .Select(line => Paragraph.Shape(line, mirrorBrackets: false).Display(..))
        );

    /// <summary>Presentation forms show that a text has been joined and turned already.</summary>
    public static bool IsInDisplayOrder(string text) => text.Any(Joining.IsPresentationForm);

    /// <summary>
    /// Makes a text that was turned elsewhere recognisable as such, by writing its unjoined letters in their
    /// isolated forms. A word like "روز" has no joined letter, and a label would turn it a second time.
    /// </summary>
    public static string KeepOrder(string turned) => string.Concat(turned.Select(Joining.Isolate));

    private static string WithPersianDigits(string text) =>
        string.Concat(text.Select(c => char.IsAsciiDigit(c) ? (char)(c - '0' + '۰') : c));
}
