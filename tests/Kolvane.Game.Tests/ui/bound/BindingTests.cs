/*
 * Checks how labels and images follow stored settings through the components attached to them.
 * Each test builds the element with its binding, shows it on the canvas and compares what it
 * displays, in two of them after changing the setting and letting game time pass.
 */
using System.Globalization;
using Kolvane.Engine.Text;
using Kolvane.Engine.Ui;
using Kolvane.Game.Core.State;
using Kolvane.Game.Ui;
using Kolvane.Game.Ui.Bound;

namespace Kolvane.Game.Tests.Ui.Bound;

public sealed class BindingTests : KitTest
{
    [Fact]
    public void A_setting_shows_behind_its_prefix_and_a_missing_one_leaves_the_prefix()
    {
        Label known = new() { Components = [new SetTextConf("textup", "+")] };
        Label missing = new() { Components = [new SetTextConf("nothing", "+")] };

        Show(known, missing);

        Assert.Equal(("+1", "+"), (known.Text, missing.Text));
    }

    [Fact]
    public void A_Western_number_swells_counts_to_its_new_value_and_shrinks_and_a_change_meanwhile_comes_after()
    {
        ZelPrefs.instace.SetInt("counted", 1234);
        Label label = new() { Components = [new SetText("counted", Stype.adadEN) { UpdateRate = 0.1f, Comma = true }] };
        Show(label);
        Assert.Equal("1,234", label.Text);

        ZelPrefs.instace.SetInt("counted", 1300);
        Run.WaitUntil(() => label.Scale.X > 1);
        // Set while the label is still swelling for 1,300, so that count must finish before the
        // one to 900 starts.
        ZelPrefs.instace.SetInt("counted", 900);
        Run.Wait(0.3f);
        Assert.Equal("1,234", label.Text);
        Run.Wait(0.4f);
        // About 0.7 seconds after the swelling began, the count must be strictly between its old
        // and new values.
        Assert.InRange(int.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), 1235, 1299);
        Run.Wait(0.4f);
        Assert.Equal(("1,300", 1.5f), (label.Text, label.Scale.X));

        Run.Wait(1);
        Assert.True(label.Scale.X > 1, "A second count did not follow the first.");
        Run.Wait(2);
        Assert.Equal(("900", 1f), (label.Text, label.Scale.X));
    }

    [Fact]
    public void A_number_that_names_no_avatar_leaves_the_picture()
    {
        Image image = new() { Components = [new SetAvatar()] };
        Show(image);

        // The valid 3 comes first, so the later entries prove that its picture stays.
        foreach (var avatar in new[] { "3", "x", "-1", "999" })
        {
            ZelPrefs.instace.SetString("avatar", avatar);
            Run.Wait(1.1f);
            Assert.Same(ZelPlugins.instace.Avatars[3], image.Picture);
        }
    }

    [Fact]
    public void A_bound_word_without_joined_letters_is_not_turned_twice()
    {
        ZelPrefs.instace.SetString("word", "روز");
        Label bound = new() { Components = [new SetText("word", Stype.strFA)] };
        Label fixedText = new() { Components = [new ZelText("روز")] };

        Show(bound, fixedText);

        // None of this word's letters join, so its shaped form gives no sign that it was turned; a
        // second turn would restore the stored order and fail here.
        Assert.All([bound, fixedText], label => Assert.Equal([RightToLeft.Turn("روز")], label.Layout.Lines));
    }
}
