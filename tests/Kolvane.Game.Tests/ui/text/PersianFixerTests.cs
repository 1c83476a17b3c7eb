/*
 * Checks PersianFixer.Fix, which turns stored text into the characters a plain left-to-right
 * renderer must draw: joined letter forms, in reverse order. Expected values are mostly written as
 * code points, since an editor would reorder them.
 */
using Kolvane.Game.Ui.Text;

namespace Kolvane.Game.Tests.Ui.Text;

public sealed class PersianFixerTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData("سلام", "\u0645\uFEFC\uFEB3")]
    [InlineData("لا", "\uFEFB")]
    [InlineData("abc 12", "abc \u0661\u0662")]
    [InlineData("0459", "\u0660\u0664\u06F5\u0669")]
    [InlineData("بَد", "\uFEAA\uFE91")]
    [InlineData("ب\uFBFCب", "\uFE90\uFBFC\uFE91")]
    [InlineData("کی ی", "\uFEF1 \uFEF2\uFEDB")]
    [InlineData("ي ب", "ب \uFBFC")]
    [InlineData("ةب", "\uFE90\uFE95")]
    [InlineData("بد\n\nرو", "\uFEAA\uFE91\n\nور")]
    [InlineData("(رو) [در]", "[رد] (ور)")]
    [InlineData("رو 1.2 Go", "\u0661.\u0662 Go ور")]
    public void A_text_takes_its_display_form(string? text, string expected) =>
        Assert.Equal(expected, PersianFixer.Fix(text));

    [Fact]
    public void Vowel_marks_and_Western_digits_stay_when_asked() =>
        Assert.Equal("12 \uFEAA\u064E\uFE91", PersianFixer.Fix("بَد 12", showTashkeel: true, useHinduNumbers: false));

    /// <summary>
    /// The space after the Persian stretch turns with it, hence two spaces after "Go".
    /// </summary>
    [Fact]
    public void A_left_to_right_text_has_only_its_Persian_stretches_turned() =>
        Assert.Equal("Go  رد ورteam ", PersianFixer.Fix("Go رو در team", rtl: false));

    [Fact]
    public void No_text_makes_it_throw()
    {
        // The two halves of a surrogate pair are drawn separately, so broken pairs occur as well.
        // The fixed seed repeats the same texts, of 0 to 11 characters.
        const string alphabet = "لاآأإءبدیکىة \n\r()[]<>*.5aA\u064E\u0651\u200C\uFBFC\uFEFF\uFFFF\uD83D\uDE00";
        Random random = new(1);
        for (var i = 0; i < 5000; i++)
        {
            var text = random.GetString(alphabet, random.Next(12));
            Assert.Equal(text.Count('\n'), PersianFixer.Fix(text).Count('\n'));
            PersianFixer.Fix(text, rtl: false);
            PersianFixer.Fix(text, showTashkeel: true, useHinduNumbers: false);
        }
    }
}
