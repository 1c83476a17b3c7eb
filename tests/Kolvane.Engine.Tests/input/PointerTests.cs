/*
 * Checks how presses, drags and wheel turns become taps on buttons or movement of lists. Each test
 * shows a button or list, sends pointer events at or around Middle, and then reads the tap counter
 * or a scroll position. Buttons made by CountingButton raise the same counter, so a tap that
 * should have been lost shows up there.
 */
using Kolvane.Engine.Input;
using Kolvane.Engine.Ui;

namespace Kolvane.Engine.Tests.Input;

public sealed class PointerTests : Stage
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero.
    /// </summary>
    private int taps;

    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_taps()
    {
        Show(CountingButton(100));
        InputEvent[] click = [new PointerDown(Pointer.Mouse, Middle), new PointerUp(Pointer.Mouse, Middle)];

        Send([.. Enumerable.Repeat(click, 20).SelectMany(events => events)]);

        Assert.Equal(20, taps);
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(30, 0)]
    public void A_tremble_is_a_tap_but_a_drag_that_comes_back_is_not(float stray, int expected)
    {
        Show(CountingButton(100));

        // The finger ends where it began, so only the farthest stray, 8 or 30, can tell a tap from
        // a drag.
        Touch(Middle, Middle + new Vector2(stray, 0), Middle);

        Assert.Equal(expected, taps);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    public void An_interrupted_press_is_no_tap(string interruption)
    {
        var button = Show(CountingButton(100));
        Send(new PointerDown(1, Middle));

        // Both flags are set in each case; for "lost" they stay true, which leaves the event below
        // as the only interruption.
        button.Active = interruption != "hidden";
        button.Interactable = interruption != "disabled";
        if (interruption == "lost")
            Send(new PointersLost());
        Send(new PointerUp(1, Middle));

        Assert.Equal((0, false), (taps, button.IsPressed));
        Assert.Empty(World.Input.Touches);
    }

    [Fact]
    public void A_higher_canvas_stops_presses_only_where_it_blocks()
    {
        Show(CountingButton(400));
        World.Root.Add(
            new Canvas("Above", order: 1)
            {
                Children = [new Box { Both = Length.Fill }, new Box { Both = 100, BlocksPointer = true }],
            }
        );
        Run();

        Touch(Middle);
        Assert.Equal(0, taps);
        // 100 off the middle is outside the blocking box, which reaches 50 from its centre, but
        // inside the button, which reaches 200.
        Touch(Middle + new Vector2(100));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_and_stops_at_its_ends()
    {
        // Content of 1000 in a view of 300 can scroll by 700 at most, the figure expected after
        // the wheel turn.
        var list = Show(new ScrollView(CountingButton(1000)) { Both = 300 });

        Touch(Middle, Middle - new Vector2(0, 100));
        Assert.Equal(100, list.Scroll, 0.1f);

        Send(new WheelTurn(Middle, -50));
        Run(2);
        Assert.Equal(700, list.Scroll);

        Touch(Middle, Middle + new Vector2(0, 900));
        Run(2);
        Assert.Equal((0, 0), (list.Scroll, taps));
    }

    [Fact]
    public void What_a_list_cuts_off_cannot_be_tapped_until_it_is_revealed()
    {
        var button = CountingButton(50);
        // The spacer of 320 is taller than the view of 300, so the button starts wholly below the
        // visible part.
        var list = Show(new ScrollView(new Column { Children = [new Element { Both = 320 }, button] }) { Both = 300 });
        Touch(button.CanvasCenter);
        Assert.Equal(0, taps);

        list.Reveal(button);
        Run();
        // The centre is read again because revealing the button has moved it.
        Touch(button.CanvasCenter);

        Assert.Equal(1, taps);
    }

    [Fact]
    public void Of_two_nested_lists_the_one_along_the_drag_moves()
    {
        var strip = new ScrollView(new Element { Width = 900, Height = 300 }, horizontal: true) { Height = 300 };
        var page = Show(new ScrollView(new Column { Children = [strip, new Element { Both = 300 }] }) { Both = 300 });

        // Each drag has a small part across its main direction, and that 5 must not move the other
        // list: 60 goes to the strip alone, 40 to the page alone.
        Touch(Middle, Middle + new Vector2(60, 5));
        Touch(Middle, Middle + new Vector2(5, -40));

        Assert.Equal((60, 40), (strip.Scroll, page.Scroll));
    }

    private Button CountingButton(float side) => new(() => taps++) { Both = side };
}
