/*
 * Checks movement, scaling and text conversion by stepping the game and reading the state of the
 * elements between steps. The timed tests depend on their exact waits, so a changed duration or
 * speed in an effect means new expected numbers here.
 */
using System.Numerics;
using Kolvane.Engine.Space;
using Kolvane.Engine.Ui;
using Kolvane.Game.Ui.Effects;

namespace Kolvane.Game.Tests.Ui.Effects;

public sealed class EffectTests : KitTest
{
    [Fact]
    public void The_carousel_shows_each_picture_in_turn_and_starts_again()
    {
        Element[] pictures = [.. Enumerable.Range(0, 7).Select(_ => new Element())];
        Show(new Element { Children = pictures, Components = [new fliper(pictures)] });

        // The first picture already shows, so the walk starts at the second and covers thirteen
        // changes, including the one from the last back to the first.
        foreach (var picture in pictures.Concat(pictures).Skip(1))
        {
            // Catching the picture between 0 and 200 proves that it slides in from the positive
            // side instead of jumping into place.
            Run.WaitUntil(() => picture.Offset.X is > 0 and < 200, seconds: 0.5f);
            Run.WaitUntil(() => picture.Offset.X == 0, seconds: 2);
            Assert.All(pictures.Except([picture]), other => Assert.Equal(200, Math.Abs(other.Offset.X)));
        }
    }

    [Fact]
    public void An_element_slides_and_fades_in_each_time_even_when_hidden_on_the_way()
    {
        Element element = new()
        {
            Components = [new MoveEffect(EffectType.ToLeft, 300, 1.2f) { fadeIn = true, When = When.Enable }],
        };
        Show(element);
        Run.Wait(0.5f);
        element.Active = false;
        Run.Wait(2);
        // Hiding it midway must put it back at the start, or the next showing would begin partway.
        Assert.Equal((300, 0), (element.Offset.X, element.Alpha));

        element.Active = true;
        Run.Wait(1);
        // After 1 of 1.2 seconds a sixth of the way is left, 300 * 0.2 / 1.2 = 50, while the fade
        // has already ended.
        Assert.Equal((50, 1), (MathF.Round(element.Offset.X), element.Alpha));
        Run.Wait(0.2f);
        Assert.Equal(Vector2.Zero, element.Offset);
    }

    [Fact]
    public void A_flung_object_spins_on_and_slows_down()
    {
        Canvas.BlocksPointer = true;
        var body = Run.World.Root.Add(new Object3D { Components = [new Rotator(new Object3D())] });
        Run.Drag(new(600, 300), new(400, 300));

        var first = TurnInAFrame();
        Run.Wait(1);

        // Both distances cover one frame, so their ratio compares speeds: a second later the body
        // still turns, at about a third of its first pace.
        Assert.InRange(TurnInAFrame() / first, 0.3f, 0.4f);

        float TurnInAFrame()
        {
            var before = body.Forward;
            Run.Step();
            return Vector3.Distance(before, body.Forward);
        }
    }

    /// <summary>
    /// 1920 by 1080 is about 1.778 wide for its height and fits by height; 1.77 is just under that
    /// and fits by width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, ScreenFit.Height)]
    [InlineData(1770, 1000, ScreenFit.Width)]
    public void A_wide_window_scales_by_height_and_any_other_by_width(float width, float height, ScreenFit fit)
    {
        Run.World.Screen.PixelSize = new(width, height);
        Run.Step();

        Assert.Equal(fit, Run.World.Screen.Fit);
    }

    [Fact]
    public void A_label_is_converted_once_and_its_text_filed_inside_the_data_folder()
    {
        Label label = new("../../سلام") { Name = "Greeting" };
        var column = Show(label, new Element());

        label.Attach(new RtlLabelGenerator());
        Run.Step();

        Assert.Equal(("_OLD_Greeting", false), (label.Name, label.Active));
        Assert.Equal(label.Text, Assert.IsType<Label>(column.Children[1]).Text);
        // The text begins with ../../, so a single file in this folder shows that the text did not
        // lead the file out of it.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(Run.Device.DataFolder, "Trans")));
        Assert.Equal(label.Text, File.ReadAllText(file));

        label.Name = "Greeting";
        label.Attach(new RtlLabelGenerator());
        // The first conversion made two children three; even with the old name back, a second one
        // must add none.
        Assert.Equal(3, column.Children.Count);
    }
}
