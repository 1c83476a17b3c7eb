/*
 * Checks the game's own widgets on a bare canvas: check boxes, a chooser, a drop-down select and
 * two sliders. KitTest supplies the run, the canvas and Show, which puts the widgets on it. Each
 * test then taps or drags as a player would and reads the widget's value and the words on the
 * screen.
 */
using System.Numerics;
using Kolvane.Engine.Ui;
using Kolvane.Game.Tutorial;
using Kolvane.Game.Ui.Widgets;

namespace Kolvane.Game.Tests.Ui.Widgets;

public sealed class WidgetTests : KitTest
{
    [Fact]
    public void A_tapped_box_puts_its_partner_in_the_opposite_state()
    {
        ZelCheckbox diamond = new("الماس", on: true);
        ZelCheckbox coin = new("سکه") { other = diamond };
        Show(coin, diamond);

        Run.Tap(coin);
        Assert.Equal((true, false), (coin.choosen, diamond.choosen));

        // Setting choosen in code and calling set must not touch the partner. If set passed the
        // opposite state on, as a tap does, diamond would now be true.
        coin.choosen = false;
        coin.set();
        Assert.False(diamond.choosen);
    }

    [Fact]
    public void The_chooser_goes_round_both_ways_and_hands_its_task_in()
    {
        ZelChoose chooser = new(["یکم", "دوم", "سوم"]);
        Show(chooser);
        TaskManager.instace.taskstep = 16;

        // The chooser starts at index 0, so Prev wraps round to the third entry and Next wraps
        // back to 0. Using it at task step 16 also moves the tutorial on to 17.
        Run.Click(Run.Find<Button>("Prev").CanvasCenter);
        Assert.True(Run.Sees("سوم"));
        Assert.Equal(17, TaskManager.instace.taskstep);

        Run.Tap("Next");
        Assert.Equal(0, chooser.choosen);
    }

    [Fact]
    public void An_option_takes_a_slow_click_outside_its_clipping_parent_and_over_a_button()
    {
        var (calls, taps) = (0, 0);
        // With -1 no option is chosen, and the select shows its title.
        ZelSelect select = new("قدرت", [new Option(70, "هفتاد"), new Option(80, "هشتاد")]) { selectedItem = -1 };
        select.SelectedCallback = () => calls++;
        // The parent clips its children and a large button lies below, so the row is reachable
        // only if the open list escapes the clipping and takes the pointer before the button.
        Show(new Element { ClipsChildren = true, Children = [select] }, new Button(() => taps++) { Both = 300 });
        Assert.True(Run.Sees("قدرت"));

        Run.Tap(select);
        var row = Run.Find<Button>("80").CanvasCenter;
        // Holding for a full second must still count as one click.
        Run.PointerDown(row);
        Run.Wait(1);
        Run.PointerUp(row);

        Assert.Equal((80, 1, 0), (select.selectedItem, calls, taps));
        Assert.True(Run.Sees("هشتاد"));
        Assert.False(select.List.Active);
    }

    [Fact]
    public void An_open_list_goes_after_a_touch_elsewhere_and_with_its_select()
    {
        ZelSelect select = new("پست", "همه", "مدافع");
        Canvas.BlocksPointer = true;
        var column = Show(select);

        Run.Tap(select);
        Run.Click(new(5, 5));
        // The list is still active right after the touch and goes within 0.4 s.
        Assert.True(select.List.Active);
        Run.Wait(0.4f);
        Assert.False(select.List.Active);

        Run.Tap(select);
        // Destroying the column must take the open list along, so nothing may be left on the
        // canvas.
        column.Destroy();
        Run.Step();
        Assert.Empty(Canvas.Children);
    }

    [Fact]
    public void A_slider_takes_its_first_value_fills_from_the_right_and_names_its_band()
    {
        ZelSliderTypeA slider = new(0, 100, new(0, 30, "آهسته"), new(30, 70, "تند")) { sycVal = 7 };
        Show(slider);
        Run.Wait(0.2f);
        Assert.True(Run.Sees("07") && Run.Sees("آهسته"));

        // 29.5 counts as 30, which belongs to the second band.
        slider.UiSlider.Value = 29.5f;
        Assert.True(Run.Sees("تند"));

        // The track fills from the right, so dragging to the left end gives the maximum of 100.
        // That lies past the last band's 70, and the last name stays.
        Run.Drag(slider.UiSlider.CanvasCenter, Vector2.Zero);
        Assert.Equal(100, slider.sliderValue);
        Assert.True(Run.Sees("تند"));
    }

    [Fact]
    public void A_range_moves_the_nearer_handle_and_lets_it_pass_the_other()
    {
        ZelSliderTypeB range = new(50, 100);
        Show(range);
        Assert.Equal((55, 62), (range.slider1Value, range.slider2Value));

        // The middle of 50 to 100 is 75, nearer to the second handle at 62 than to the first at
        // 55, so the second one moves.
        Run.Click(range.UiSlider2.CanvasCenter);
        // The first handle goes from 55 past 75 to 100. The values keep their handles and are not
        // sorted, so slider1Value may exceed slider2Value.
        Run.Drag(range.UiSlider1.ToCanvas(range.UiSlider1.Handle), Vector2.Zero);

        Assert.Equal((100, 75), (range.slider1Value, range.slider2Value));
    }
}
