/*
 * Checks how TextLayout orders, wraps, shrinks and draws text. It accepts text as typed and text
 * already put through RightToLeft.Turn, and has to give the same lines for both. Lay fixes the
 * weight and allows wrapping; the shrinking test calls Create itself, since wrapping is one of its
 * cases.
 */
using Kolvane.Engine.Text;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Text;

public sealed class TextLayoutTests
{
    private const float Unbounded = float.PositiveInfinity;
    private const string Sentence = "با ارتقای زمین تمرین می تونید بازیکنان خودتون رو بیشتر تمرین بدید";

    /// <summary>
    /// Typed lines keep their order from top to bottom and their digits, unlike the result of
    /// RightToLeft.Turn. The last case holds joined forms already and so must not be turned a
    /// second time.
    /// </summary>
    [Theory]
    [InlineData("120 / 400", "120 / 400")]
    [InlineData("+240 (LVL 3)", "+240 (LVL 3)")]
    [InlineData("رو (12)\nدر", "(12) \uFEED\uFEAD\n\uFEAD\uFEA9")]
    [InlineData("رو Star (B)", "Star (B) \uFEED\uFEAD")]
    [InlineData("+%5 ﻪﺑ +%3 : زا", "+%5 ﻪﺑ +%3 : زا")]
    public void Typed_text_is_ordered_and_turned_text_is_left_alone(string text, string expected) =>
        Assert.Equal(expected, string.Join('\n', Lay(text, 16, new(Unbounded)).Lines));

    [Fact]
    public void Typed_and_turned_text_both_wrap_to_read_from_the_top_line_down()
    {
        var typed = Lay(Sentence, 20, new(220, Unbounded));

        Assert.Equal(3, typed.Lines.Count);
        // Turned text has its last words first, so the lines must be joined from the bottom up to
        // match it.
        Assert.Equal(RightToLeft.Turn(Sentence), string.Join(' ', typed.Lines.Reverse()));
        Assert.Equal(typed.Lines, Lay(RightToLeft.Turn(Sentence), 20, new(220, Unbounded)).Lines);
        // The measured size must be enough for the same lines: a size rounded too small would wrap
        // or shrink the text again.
        Assert.Equal(typed.Lines, Lay(Sentence, 20, typed.Size).Lines);
    }

    /// <summary>
    /// The long word has no place to break, so it must shrink even with wrapping on. In the last
    /// case the sentence is too wide for 100 even at size 12, and overflows.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 450, 30, false, false)]
    [InlineData(Sentence, 220, 50, true, false)]
    [InlineData("Goooooooooooooooooooooooooal", 60, Unbounded, true, false)]
    [InlineData(Sentence, 100, 30, false, true)]
    public void A_long_text_shrinks_but_not_below_twelve(
        string text,
        float width,
        float height,
        bool wrap,
        bool overflows
    )
    {
        var layout = TextLayout.Create(text, FontWeight.Bold, 24, new(width, height), wrap);

        // The size asked for is 24, so 23 or less shows that the text did shrink.
        Assert.InRange(layout.FontSize, 12, 23);
        Assert.Equal(overflows, layout.Overflows);
        Assert.Equal(overflows, layout.Size.X > width);
    }

    [Fact]
    public void A_character_that_the_font_lacks_is_reported()
    {
        Assert.True(Lay("★", 16, new(Unbounded)).HasMissingGlyph);
        // Line breaks and the zero-width non-joiner show no glyph, and must not be reported as
        // missing.
        Assert.False(Lay(Sentence + "\u200C\r\n۱2", 16, new(Unbounded)).HasMissingGlyph);
    }

    [Fact]
    public void Drawing_again_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 100));
        var (canvas, layout) = (surface.Canvas, Lay(Sentence + "\n", 16, new(300, 100)));
        // The first drawing may set up what later ones reuse, so it stays outside the measurement.
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Draw() =>
            layout.Draw(canvas, new(0, 0, 300, 100), TextAlign.Right, SKColors.White, new(SKColors.Black, 3));
    }

    private static TextLayout Lay(string text, float size, Vector2 box) =>
        TextLayout.Create(text, FontWeight.Bold, size, box, wrap: true);
}
