/*
 * Draws an element from a kept image once it has stayed unchanged for a few draws. TryDraw counts
 * the draws since the last Drop, has Take render the element off screen, and from then on paints
 * that image. Until there is one it returns false and the caller must draw the element itself. A
 * change of scale also drops the image.
 */
using Kolvane.Engine.Drawing;

namespace Kolvane.Engine.Ui;

/// <summary>The kept picture of a <see cref="Element.Cached"/> element.</summary>
internal sealed class Snapshot(Element element)
{
    /// <summary>Something that changes in every frame would only pay twice for being kept.</summary>
    private const int QuietDrawsBeforeKeeping = 2;

    private const int LargestSide = 4096;

    private SKImage? image;
    private float pixelsPerUnit;
    private int quietDraws;

    public void Drop()
    {
        image?.Dispose();
        image = null;
        quietDraws = 0;
    }

    /// <summary>False when the element has to be drawn afresh.</summary>
    public bool TryDraw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        // The scale is recorded here and the count starts at the next draw: two more return false,
        // and the third takes the picture.
        if (!Painter.IsPlainScale(matrix, pixelsPerUnit))
        {
            Drop();
            pixelsPerUnit = matrix.ScaleX;
            return false;
        }
        if (image is null && ++quietDraws > QuietDrawsBeforeKeeping)
            image = Take(painter);
        if (image is null)
            return false;

        // The image includes a margin for what is drawn outside the element's box, so it starts
        // that far above and to the left of the origin.
        var edge = -EdgePixels / pixelsPerUnit;
        var box = Painter.SnapToPixels(SKRect.Create(edge, edge, 0, 0), matrix, image);
        painter.Canvas.DrawImage(
            image,
            box,
            SKSamplingOptions.Default,
            painter.GroupPaint(element.Alpha, element.Grey)
        );
        return true;
    }

    private int EdgePixels => (int)MathF.Ceiling(Element.Overhang * pixelsPerUnit);

    private SKImage? Take(Painter painter)
    {
        // A 100 by 40 element at scale 1.5 with 5 edge pixels needs 160 by 70.
        var pixels = Vector2.Round(element.Size * pixelsPerUnit) + new Vector2(2 * EdgePixels);
        if (pixelsPerUnit <= 0 || pixels.X > LargestSide || pixels.Y > LargestSide)
            return null;
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var screen = painter.Canvas;
        using var surface = screen.Context is { } gpu
            ? SKSurface.Create(gpu, budgeted: true, info)
            : SKSurface.Create(info);
        if (surface is null)
            return null;

        painter.Canvas = surface.Canvas;
        try
        {
            painter.Canvas.Clear();
            painter.Canvas.Translate(EdgePixels, EdgePixels);
            painter.Canvas.Scale(pixelsPerUnit);
            element.RenderContent(painter);
        }
        finally
        {
            // Restored even if rendering throws, or the painter would go on drawing to a disposed
            // surface.
            painter.Canvas = screen;
        }
        return surface.Snapshot();
    }
}
