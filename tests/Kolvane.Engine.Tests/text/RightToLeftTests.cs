/*
 * Checks the turning of right-to-left text into joined letter forms in the order in which they are
 * seen from left to right. Fixed examples cover order, digits and brackets; HarfBuzz, shaping with
 * a real font, serves as the measure for joining; random texts make sure that TextLayout takes
 * turned text as it is.
 */
using System.Text;
using HarfBuzzSharp;
using Kolvane.Engine.Text;

namespace Kolvane.Engine.Tests.Text;

public sealed class RightToLeftTests
{
    // "رو" and "در" have no joined forms, which keeps the expectations legible.
    private const string Ro = "\uFEED\uFEAD";
    /// <summary>
    /// Both constants are in display order, so the last letter of the word comes first.
    /// </summary>
    private const string Dar = "\uFEAD\uFEA9";

    /// <summary>
    /// Lines change places along with the words, and brackets move without being mirrored. Digits
    /// become Persian but keep their order within a number: "1,500" stays whole, while "1 2" comes
    /// out as two numbers swapped. Lam and alef merge, so four letters of the second case give
    /// three forms.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("ب\u200Cب", "\uFE8F\uFE8F")]
    [InlineData("رو\nدر", $"{Dar}\n{Ro}")]
    [InlineData("رو . ) در (", $"( {Dar} ) . {Ro}")]
    [InlineData("رو 1,500 در", $"{Dar} ۱,۵۰۰ {Ro}")]
    [InlineData("رو 00:12 ، +5%", $"+۵% ، ۰۰:۱۲ {Ro}")]
    [InlineData("رو 120 / 400", $"۱۲۰ / ۴۰۰ {Ro}")]
    [InlineData("رو 1 2", $"۲ ۱ {Ro}")]
    [InlineData("رو Blue Star 7!", $"!Blue Star ۷ {Ro}")]
    [InlineData("رو \U0001F600", $"\U0001F600 {Ro}")]
    [InlineData("3 - 1 ...", "۳ - ۱ ...")]
    public void The_whole_text_is_turned_round_its_numbers_and_Latin_words(string? text, string expected) =>
        Assert.Equal(expected, RightToLeft.Turn(text));

    [Fact]
    public void Words_are_joined_glyph_for_glyph_as_HarfBuzz_joins_them()
    {
        using var blob = Blob.FromFile(Path.Combine(AppContext.BaseDirectory, "assets/fonts/Vazirmatn-Bold.ttf"));
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        const string letters = "اآبپتثجچحخدذرزژسشصضطظعغفقکگلمنوهیئءأؤكية";
        string[] words = ["دروازه\u200Cبان", "انتقالات", "تأیید", "بـــازی", "مسئول", "طلایی", "لاله"];
        // The pattern a, b, a puts each letter first, in the middle and last beside each of the
        // others.
        var triples = from a in letters from b in letters select $"{a}{b}{a}";

        foreach (var word in words.Concat(triples))
        {
            // Drops the glyph of the zero-width non-joiner, which Turn leaves out as well.
            using var buffer = new HarfBuzzSharp.Buffer { Flags = BufferFlags.RemoveDefaultIgnorables };
            buffer.AddUtf16(word);
            buffer.GuessSegmentProperties();
            // Contextual alternates are switched off, leaving the plain joined forms. Glyphs of
            // right-to-left text come out in display order, so they compare with Turn's result
            // without reversing.
            font.Shape(buffer, Feature.Parse("-calt"));

            var ours = RightToLeft
                .Turn(word)
                .Select(form => font.TryGetGlyph(BaseIfIsolated(form), out var id) ? id : 0);
            Assert.True(buffer.GlyphInfos.Select(glyph => glyph.Codepoint).SequenceEqual(ours), word);
        }
    }

    [Fact]
    public void A_label_shows_any_turned_text_exactly_as_it_is()
    {
        const string alphabet = "لاآءبدیهـ \n\r\t()«+%/.:5aA\u064E\u200C\u200D\u200F\uD83D\uDE00";
        // A fixed seed gives the same texts in each run, so a failure can be repeated.
        Random random = new(1);
        for (var i = 0; i < 5000; i++)
        {
            // The added letter keeps the text from being empty or free of right-to-left letters.
            // Lengths before it run from 0 to 13, and a surrogate pair may be split.
            var text = random.GetString(alphabet, random.Next(14)) + "ب";
            var turned = RightToLeft.Turn(text);

            var layout = TextLayout.Create(turned, FontWeight.Bold, 16, new(float.PositiveInfinity), wrap: true);

            Assert.Equal(turned, string.Join('\n', layout.Lines));
            // The result is not looked at: odd text in widths from 0 to 39 just must not throw.
            TextLayout.Create(text, FontWeight.Bold, 16, new(random.Next(40)), wrap: true);
        }
    }

    // The font draws an isolated letter with the glyph of its plain code point.
    private static char BaseIfIsolated(char form) =>
        form.ToString().Normalize(NormalizationForm.FormKC) is [var letter]
        && RightToLeft.Turn(letter.ToString())[0] == form
            ? letter
            : form;
}
