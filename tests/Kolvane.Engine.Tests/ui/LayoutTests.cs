/*
 * Checks where rows, columns, grids, labels, magnifiers and the canvas itself place and size their
 * content. Each test shows a small tree, mostly through ShowTopLeft, and compares canvas bounds
 * with figures worked out from padding, gaps and shares. Tests that alter something afterwards
 * call Run, because the new layout is read only after a frame.
 */
using Kolvane.Engine.Ui;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Ui;

public sealed class LayoutTests : Stage
{
    [Fact]
    public void A_row_runs_from_the_right_and_shares_what_is_left()
    {
        Element icon = new() { Both = 40 };
        Element wide = new() { Width = Length.Share(3), Height = Length.Fill };
        Element narrow = new()
        {
            Width = Length.Fill,
            Height = 10,
            Anchor = Anchor.Bottom,
        };
        ShowTopLeft(
            new Row
            {
                Width = 480,
                Height = 100,
                Padding = 10,
                Gap = 10,
                Children = [icon, wide, narrow],
            }
        );

        // Padding and two gaps leave 480 - 20 - 20 - 40 = 400 units, shared 3 to 1 as 300 and 100.
        // Placing starts at the right: 480 - 10 - 40 = 430, then 430 - 10 - 300 = 120, then 10.
        Assert.Equal(SKRect.Create(430, 30, 40, 40), icon.CanvasBounds);
        Assert.Equal(SKRect.Create(120, 10, 300, 80), wide.CanvasBounds);
        Assert.Equal(SKRect.Create(10, 80, 100, 10), narrow.CanvasBounds);
    }

    [Fact]
    public void A_column_wraps_its_content_and_gives_no_room_to_hidden_or_floating_children()
    {
        Element first = new() { Both = 50, Margin = 5 };
        Element last = new() { Both = 20 };
        Element badge = new()
        {
            Both = 200,
            Floats = true,
            Anchor = Anchor.TopRight,
            Origin = Anchor.Center,
        };
        var column = ShowTopLeft(new Column { Gap = 10, Children = [first, badge, last] });
        // The margin makes the first child 60 by 60, so the height is 60 + 10 + 20 = 90. The
        // floating badge adds nothing and is centred on the top right corner.
        Assert.Equal(new(60, 90), column.Size);
        Assert.Equal(SKRect.Create(20, 70, 20, 20), last.CanvasBounds);
        Assert.Equal(new(60, 0), badge.CanvasCenter);

        first.Active = false;
        Run();

        // With one child left in the flow, the gap goes too.
        Assert.Equal(new(20, 20), column.Size);
        Assert.Equal(new(20, 0), badge.CanvasCenter);
    }

    [Fact]
    public void A_grid_fills_from_the_top_right_in_cells_of_one_size()
    {
        Element[] cells = [.. Enumerable.Range(1, 4).Select(i => new Element { Width = Length.Fill, Height = 10 * i })];
        var grid = ShowTopLeft(
            new Grid(3)
            {
                Width = 320,
                Gap = 10,
                Children = cells,
            }
        );

        // Columns are (320 - 2 * 10) / 3 = 100 wide. The tallest cell, 40, sets the height of both
        // rows: 40 + 10 + 40 = 90. The fourth cell starts the second row at the right.
        Assert.Equal(new(320, 90), grid.Size);
        Assert.Equal([new(270, 20), new(160, 20), new(50, 20), new(270, 70)], cells.Select(cell => cell.CanvasCenter));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_shrinks_or_wraps_before_it_pushes_an_icon_out_and_recovers_with_more_room(bool wraps)
    {
        Label label = new("باشگاه فوتبال ستارگان آبی") { FontSize = 24, Wraps = wraps };
        Element icon = new() { Both = 40 };
        var row = ShowTopLeft(new Row { Width = 240, Children = [label, icon] });
        Assert.True(icon.CanvasBounds.Left >= 0);
        Assert.False(label.Layout.Overflows);
        // A wrapping label keeps its size of 24 and takes two lines; the other stays on one line
        // in a smaller size.
        Assert.Equal((wraps, wraps ? 2 : 1), (label.Layout.FontSize == 24, label.Layout.Lines.Count));

        row.Width = 600;
        Run();

        Assert.Equal((24, 1), (label.Layout.FontSize, label.Layout.Lines.Count));
    }

    [Theory]
    [InlineData(40, 200, 1f, 50, 10)]
    [InlineData(100, 80, 2f, 100, 20)]
    [InlineData(1000, 1000, 3f, 150, 30)]
    public void A_magnifier_enlarges_its_content_to_its_room_but_never_shrinks_it(
        float width,
        float height,
        float factor,
        float shownWidth,
        float shownHeight
    )
    {
        var taps = 0;
        Button content = new(() => taps++) { Width = 50, Height = 10 };
        var magnifier = ShowTopLeft(
            new Magnifier(content)
            {
                Width = width,
                Height = height,
                Largest = 3,
            }
        );

        // The factor is the smaller of the two ratios, held between 1 and Largest. For 100 by 80
        // it is min(100 / 50, 80 / 10) = 2; for 40 by 200 the ratio 0.8 is raised to 1.
        Assert.Equal(factor, magnifier.Factor);
        Assert.Equal(
            new Vector2(shownWidth, shownHeight),
            new Vector2(content.CanvasBounds.Width, content.CanvasBounds.Height)
        );
        Assert.Equal(new Vector2(width, height) / 2, content.CanvasCenter);
        // One unit inside the enlarged edge, so hits must follow the scale: at factor 2 this is 49
        // from the centre, where the unscaled button reaches only 25.
        Touch(content.CanvasCenter + new Vector2(shownWidth / 2 - 1, 0));
        Assert.Equal(1, taps);
    }

    [Theory]
    [InlineData(2560, 1440, 1280, 720)]
    [InlineData(1720, 720, 1720, 720)]
    [InlineData(640, 480, 1280, 960)]
    public void The_canvas_keeps_the_reference_size_in_view(int pixelsX, int pixelsY, int unitsX, int unitsY)
    {
        var taps = 0;
        Show(new Button(() => taps++) { Both = 20, Anchor = Anchor.BottomRight });
        World.Screen.PixelSize = new(pixelsX, pixelsY);
        Run();

        // This point is in pixels: at 640 by 480 a unit is half a pixel, so 3 pixels are 6 units,
        // still inside the 20-unit button.
        Touch(World.Screen.PixelSize - new Vector2(3));

        Assert.Equal(new(unitsX, unitsY), Canvas.Size);
        Assert.Equal(1, taps);
    }

    private T ShowTopLeft<T>(T element)
        where T : Element
    {
        // From the top left corner, canvas coordinates equal those within the element, which keeps
        // the expected figures simple.
        element.Anchor = Anchor.TopLeft;
        return Show(element);
    }
}
