/*
 * Drives the text and mobile number dialogs as a player would, by typing, tapping and pressing
 * keys, then compares callbacks, stored data and what is still open. Callbacks append to a list or
 * raise a counter, so a missing, extra or wrongly ordered call shows up in the result.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Popups;

namespace Kolvane.Game.Tests.Ui.Popups;

public sealed class EntryDialogTests : KitTest
{
    [Theory]
    [InlineData(true, "exit")]
    [InlineData(false, "آبی")]
    public void Confirming_keeps_the_input_open_and_only_its_own_close_runs_the_exit_action(bool byButton, string last)
    {
        List<string> told = [];
        ZelPlugins.instace.ShowInputPopup().Init("نام", "", "بنویس", told.Add, () => told.Add("exit"));
        Run.Settle();

        Run.Send(new TextTyped("آبی"));
        Run.Tap("OK");
        Assert.NotNull(InputPopUp.instance);
        if (byButton)
            Run.Tap("Close");
        else
            Run.Press(Key.Escape);
        Run.Settle();

        // The confirmed text is told first. The close button then adds "exit" as the last entry,
        // whereas Escape closes the dialog without it, leaving the text last.
        Assert.Equal(last, told[^1]);
        Assert.Null(InputPopUp.instance);
    }

    [Fact]
    public void A_refused_number_can_be_corrected_and_is_then_saved_once()
    {
        var saved = 0;
        ZelPlugins.instace.ShowVerifyMob(() => saved++);
        Run.Settle();

        Run.Type(Run.Find<InputField>(), "123");
        Run.Tap("OK");
        Assert.True(Run.SeesToast("شماره موبایل معتبر وارد کنید"));

        Run.Type(Run.Find<InputField>(), "۰۹۱۲۱۲۳۴۵۶۷");
        // This Enter is queued just before the pressed one, so the dialog is confirmed twice in a
        // row and must still save once.
        Run.World.Input.Post(new KeyDown(Key.Enter));
        Run.Press(Key.Enter);
        Run.Settle();

        // The number was typed in Persian digits and is stored in Latin ones.
        Assert.Equal(("09121234567", 1), (Run.Club.Mobile, saved));
        Assert.False(Run.Shows<SimplePopUp2>());
    }

    [Fact]
    public void A_refused_change_of_a_registered_number_is_not_taken_for_a_saved_one()
    {
        var saved = 0;
        Run.Arrange(club => club.Mobile = "09121234567");
        ZelPlugins.instace.ShowVerifyMob(() => saved++);
        Run.Settle();

        Run.Type(Run.Find<InputField>(), "123");
        Run.Tap("OK");

        // The club had a number beforehand, so merely finding one must not count as success.
        Assert.Equal(("09121234567", 0), (Run.Club.Mobile, saved));
        Assert.True(Run.Shows<SimplePopUp2>());
    }

    /// <summary>
    /// Signs and spaces are dropped from the stored number, but 12345 leaves the entry empty
    /// although it is all digits.
    /// </summary>
    [Theory]
    [InlineData("+98 912-123", "98912123")]
    [InlineData("12345", "")]
    public void A_registered_number_fills_the_entry_with_its_digits(string stored, string shown)
    {
        ZelPrefs.instace.SetString("mob", stored);

        ZelPlugins.instace.ShowVerifyMob(null);
        Run.Step();

        Assert.Equal(shown, Run.Find<SimplePopUp2>().mobinput?.Text);
    }
}
