/*
 * Checks caret movement, clicking, scrolling, pasting and events of a text field, in Persian as
 * well as Latin text. The constructor shows a field of known width and touches it so that it takes
 * the keys which the tests then send. Where the caret's place in the text matters, a typed
 * underscore marks it in the result.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Tests.Ui;

public sealed class InputFieldTests : Stage
{
    private const float Side = 200;

    private readonly InputField entry;

    public InputFieldTests()
    {
        entry = Show(new InputField { Width = Side, Height = 40 });
        Touch(entry.CanvasCenter);
    }

    /// <summary>
    /// In Persian, Right steps back: from the end of "سبد" it lands before the last letter, and
    /// Backspace takes the middle one. Keys at either end of the text do nothing, and an emoji of
    /// two chars is removed whole.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { Key.Left, Key.Backspace }, "a_c")]
    [InlineData("سبد", new[] { Key.Right, Key.Backspace }, "س_د")]
    [InlineData("سبد", new[] { Key.Home, Key.Backspace, Key.Left, Key.Delete }, "س_د")]
    [InlineData("ab", new[] { Key.Home, Key.End, Key.Delete, Key.Right }, "ab_")]
    [InlineData("a\U0001F600\U0001F600", new[] { Key.Left, Key.Backspace }, "a_\U0001F600")]
    public void Keys_move_the_caret_the_way_that_the_text_reads(string typed, Key[] keys, string expected)
    {
        Send([new TextTyped(typed), .. keys.Select(key => new KeyDown(key)), new TextTyped("_")]);

        Assert.Equal(expected, entry.Text);
    }

    [Fact]
    public void The_caret_follows_Persian_leftwards_and_a_number_within_it_rightwards()
    {
        Send(new TextTyped("تیم "));
        var afterWord = entry.CaretX;
        Send(new TextTyped("12"));

        Assert.InRange(afterWord, Side - 40, Side - 15);
        // The number reads rightwards, so its end lies where the word's space ended and the digits
        // spread to the left.
        Assert.Equal(afterWord, entry.CaretX, 0.01f);
        Send(new KeyDown(Key.Right));
        // Right steps back in the text, between 1 and 2, which puts the caret one digit further
        // left.
        Assert.InRange(entry.CaretX, afterWord - 12, afterWord - 6);
    }

    [Theory]
    [InlineData("باشگاه")]
    [InlineData("Club 12")]
    public void A_click_puts_the_caret_where_it_lands(string text)
    {
        entry.Text = text;
        Send(new KeyDown(Key.Home));
        Send([.. Enumerable.Repeat(new KeyDown(text[0] == 'C' ? Key.Right : Key.Left), 3)]);
        // Remembers the spot after three characters before End moves the caret away, so only the
        // click can bring it back.
        var afterThree = entry.ToCanvas(new(entry.CaretX + 1, 20));
        Send(new KeyDown(Key.End));

        Touch(afterThree);
        Send(new TextTyped("_"));

        Assert.Equal(text.Insert(3, "_"), entry.Text);
    }

    [Theory]
    [InlineData("باشگاه ")]
    [InlineData("Club ")]
    public void A_long_text_slides_to_keep_the_caret_in_view(string word)
    {
        Send(new TextTyped(string.Concat(Enumerable.Repeat(word, 20))));
        Assert.InRange(entry.CaretX, -0.01f, Side + 0.01f);
        Send(new KeyDown(Key.Home));
        Assert.InRange(entry.CaretX, -0.01f, Side + 0.01f);
    }

    /// <summary>
    /// The limit is 5 chars: "abcd" plus an emoji would need 6, so the emoji is dropped whole
    /// instead of being split.
    /// </summary>
    [Theory]
    [InlineData("۰۹1-2 3456", true, "09123")]
    [InlineData("a\r\nb\0\n", false, "a b")]
    [InlineData("\uFEB3\uFEFC", false, "سلا")]
    [InlineData("abcd\U0001F600", false, "abcd")]
    public void Pasted_text_is_cleaned_and_cut_to_length(string clipboard, bool digitsOnly, string expected)
    {
        (World.Services.Shell.Clipboard, entry.DigitsOnly, entry.MaxLength) = (clipboard, digitsOnly, 5);

        Send(new KeyDown(Key.V, Control: true));

        Assert.Equal(expected, entry.Text);
    }

    [Fact]
    public void It_tells_of_changes_and_of_Enter_until_it_is_disabled()
    {
        List<string> told = [];
        entry.Changed += told.Add;
        entry.Submitted += text => told.Add(text + "!");

        // Delete at the end of the text changes nothing, so Changed is told only of "a".
        Send(new TextTyped("a"), new KeyDown(Key.Delete), new KeyDown(Key.Enter));
        entry.Interactable = false;
        Touch(entry.CanvasCenter);
        Send(new TextTyped("b"), new KeyDown(Key.Enter));

        Assert.Equal(["a", "a!"], told);
    }
}
