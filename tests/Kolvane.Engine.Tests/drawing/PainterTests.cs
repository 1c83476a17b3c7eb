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
        Assert.NotEqual(0, pixels.GetPixelColor(20, 20).Alpha);
    }
}
