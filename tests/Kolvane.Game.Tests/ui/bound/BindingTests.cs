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
    public void A_number_that_names_no_avatar_leaves_the_picture()
    {
        Image image = new() { Components = [new SetAvatar()] };
        Show(image);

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

        Assert.All([bound, fixedText], label => Assert.Equal([RightToLeft.Turn("روز")], label.Layout.Lines));
    }
}
