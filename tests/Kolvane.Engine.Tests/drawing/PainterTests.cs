/*
 * Checks that painting leaves something on a canvas and that a tiled pattern is laid out from the
 * corner of its box. Both tests draw, take an image and read single pixels from it.
 */
using Kolvane.Engine.Drawing;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Drawing;

public sealed class PainterTests
{
    [Fact]
    public void The_rehearsal_draws_shapes_pictures_and_text_without_a_fault()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));

        Painter.Rehearse(surface.Canvas);

        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Any paint at this point will do: a blank surface would read as zero alpha.
        Assert.NotEqual(0, pixels.GetPixelColor(20, 20).Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pattern_repeats_from_the_corner_of_its_box_over_the_brush(int pixelsPerUnit)
    {
        // A red dot at the top left of each tile of 4 by 4, over blue.
        using var red = new SKPaint { Color = SKColors.Red };
        var dot = Picture.Drawn(new(4), canvas => canvas.DrawRect(0, 0, 1, 1, red));
        // Tiles are counted from (2, 2), so dots begin at 2, 6 and 10 along each axis, whatever
        // the pixel scale.
        var page = Picture.Painted(
            new(16),
            painter => painter.Fill(SKRect.Create(2, 2, 12, 12), SKColors.Blue, dot, new(4))
        );

        using var image = page.Rasterize(16 * pixelsPerUnit, 16 * pixelsPerUnit);

        using var pixels = image.PeekPixels();
        SKColor At(float x, float y) => pixels.GetPixelColor((int)(x * pixelsPerUnit), (int)(y * pixelsPerUnit));
        foreach (var (x, y) in ((float, float)[])[(2, 2), (6, 2), (10, 10), (2, 10)])
            Assert.Equal(SKColors.Red, At(x, y));
        // (8, 4) lies (2, 2) into its tile, past the dot one unit wide, so the brush shows
        // through.
        foreach (var (x, y) in ((float, float)[])[(3.5f, 3.5f), (8, 4), (13, 13)])
            Assert.Equal(SKColors.Blue, At(x, y));
        Assert.Equal(0, At(1, 1).Alpha);
        Assert.Equal(0, At(15, 15).Alpha);
    }
}
