/*
 * Checks that a picture gives the same pixels each time it is rasterised, whether it comes from
 * SVG or from painting calls. Pixels turns each picture into an array, which the tests compare by
 * colour at both ends and then as a whole.
 */
using Kolvane.Engine.Drawing;
using SkiaSharp;

namespace Kolvane.Engine.Tests.Drawing;

public sealed class PictureTests
{
    [Fact]
    public void An_svg_draws_the_same_once_its_parser_is_gone()
    {
        var picture = Picture.FromSvg(() =>
            """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 4">
                  <rect x="4" width="4" height="4" fill="#ff0000"/>
                </svg>
                """
        );
        var first = Pixels(picture);
        // Collecting, running finalizers and collecting again frees whatever only the parser held,
        // so a picture leaning on it would now draw differently.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var again = Pixels(picture);

        Assert.Equal(new Vector2(8, 4), picture.Size);
        Assert.Equal((SKColors.Empty, SKColors.Red), (first[0], first[7]));
        Assert.Equal(first, again);
    }

    [Fact]
    public void A_painted_picture_cuts_and_draws_its_pictures_each_time_that_it_is_rasterised()
    {
        var red = Picture.Drawn(new(4), canvas => canvas.Clear(SKColors.Red));
        var picture = Picture.Painted(
            new(8, 4),
            painter =>
            {
                painter.Clip(SKRect.Create(4, 0, 4, 4), default);
                // The red covers the full width, so only the clip from x = 4 can leave pixel 0
                // empty.
                painter.Draw(red, SKRect.Create(8, 4));
            }
        );
        var first = Pixels(picture);
        var again = Pixels(picture);

        Assert.Equal((SKColors.Empty, SKColors.Red), (first[0], first[7]));
        Assert.Equal(first, again);
    }

    private static SKColor[] Pixels(Picture picture)
    {
        using var image = picture.Rasterize(8, 1);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels];
    }
}
