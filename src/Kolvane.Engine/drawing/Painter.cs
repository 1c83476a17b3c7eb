using Kolvane.Engine.Text;

namespace Kolvane.Engine.Drawing;

/// <summary>Draws the interface's shapes and pictures on an <see cref="SKCanvas"/>, reusing its paints.</summary>
public sealed class Painter : IDisposable
{
    private const int MostCachedEffects = 512;
    private const int LargestRaster = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // csharpier-ignore
    private static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix([
        0.24f, 0.47f, 0.09f, 0, 0.13f,
        0.24f, 0.47f, 0.09f, 0, 0.15f,
        0.24f, 0.47f, 0.09f, 0, 0.21f,
        0,     0,     0,     1, 0,
    ]);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint line = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKPaint blend = new();
    private readonly SKRoundRect shape = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private readonly Dictionary<(Brush, float, float), SKShader> gradients = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly RasterCache rasters = new();

    /// <summary>The canvas, with the origin at the top left of the element that is being drawn.</summary>
    public SKCanvas Canvas
    {
        get => field ?? throw new InvalidOperationException("Nothing is being drawn.");
        internal set;
    }

    /// <summary>Pixels in one unit of the interface.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>Inside a clipping element, where what lies out of view is worth skipping.</summary>
    internal bool Clipping { get; set; }

    public void Fill(SKRect box, Corners corners, Brush brush)
    {
        if (!brush.IsVisible)
            return;
        if (corners == default)
            Canvas.DrawRect(box, Paint(brush, box));
        else
            Canvas.DrawRoundRect(Shape(box, corners), Paint(brush, box));
    }

    public void Fill(SKPath path, Brush brush) => Canvas.DrawPath(path, Paint(brush, path.Bounds));

    public void Circle(Vector2 centre, float radius, Brush brush) =>
        Fill(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), radius, brush);

    public void Outline(SKRect box, Corners corners, Stroke stroke)
    {
        if (stroke.Width <= 0)
            return;
        var half = stroke.Width / 2;
        Canvas.DrawRoundRect(Shape(SKRect.Inflate(box, -half, -half), corners.Inset(half)), Paint(stroke));
    }

    public void Outline(SKPath path, Stroke stroke) => Canvas.DrawPath(path, Paint(stroke));

    public void Line(Vector2 from, Vector2 to, Stroke stroke) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(stroke));

    public void Clip(SKRect box, Corners corners)
    {
        if (corners == default)
            Canvas.ClipRect(box);
        else
            Canvas.ClipRoundRect(Shape(box, corners), antialias: true);
    }

    public void Draw(Picture picture, SKRect box) => Draw(picture, box, SKColors.White);

    /// <summary>Draws a picture stretched over the box, its colours and opacity multiplied by the tint.</summary>
    public void Draw(Picture picture, SKRect box, SKColor tint)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        blend.Color = tint;
        blend.ColorFilter = TintFilter(tint.WithAlpha(255));
        if (picture.Bitmap is { } bitmap)
        {
            Canvas.DrawImage(bitmap, box, Shrunk, blend);
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var density = Density(matrix);
        var raster = Raster(picture, new(box.Width, box.Height), density);
        if (IsPlainScale(matrix, density))
            box = SnapToPixels(box, matrix, raster);
        Canvas.DrawImage(raster, box, Smooth, blend);
    }

    /// <summary>
    /// Fills the box with the brush under copies of the pattern, side by side from the box's top left corner, each of
    /// the given size. Only one copy is kept as pixels, however large the box.
    /// </summary>
    public void Fill(SKRect box, Brush brush, Picture pattern, Vector2 tile)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var raster = Raster(pattern, tile, Density(Canvas.TotalMatrix));
        var place = SKMatrix.CreateScaleTranslation(tile.X / raster.Width, tile.Y / raster.Height, box.Left, box.Top);
        using var copies = raster.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, place);
        using var ground = brush.Top == brush.Bottom ? SKShader.CreateColor(brush.Top) : null;
        // One shader for both, so that each pixel is drawn once.
        using var both = SKShader.CreateBlend(
            SKBlendMode.SrcOver,
            ground ?? Gradient(brush, box.Top, box.Bottom),
            copies
        );
        fill.Color = SKColors.White;
        fill.Shader = both;
        Canvas.DrawRect(box, fill);
        fill.Shader = null;
    }

    /// <summary>
    /// Draws a little of every kind of shape, picture, text and group that the interface draws, so that a driver that
    /// makes its programs as they are first needed has made them before a scene needs them.
    /// </summary>
    public static void Rehearse(SKCanvas canvas)
    {
        using var painter = new Painter { Canvas = canvas };
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(2, 2), new(30, 6), new(12, 28)], close: true);
        using var path = builder.Detach();
        builder.AddPoly([new(2, 2), new(30, 6), new(14, 10), new(12, 28)], close: true);
        using var hollow = builder.Detach();
        var box = SKRect.Create(4, 4, 48, 24);
        var drawn = Picture.Drawn(new(8), inside => inside.DrawCircle(4, 4, 3, painter.fill));
        var bitmap = Picture.FromImage(() => drawn.Rasterize(8, 8));
        using var packed = drawn.Rasterize(8, 8).Encode();
        var unpacked = Picture.Decode(packed.ToArray())!;
        // Every element is drawn moved into its place, and some of the driver's programs are made for that alone.
        canvas.Translate(1, 1);
        foreach (var brush in (Brush[])[SKColors.Red, new(SKColors.Red, SKColors.Blue)])
        {
            painter.Fill(box, default, brush);
            painter.Fill(box, 6, brush);
            painter.Fill(path, brush);
            painter.Circle(new(20, 20), 9, brush);
        }
        painter.Fill(hollow, SKColors.Red);
        painter.Outline(box, 6, new(SKColors.Black, 2));
        painter.Outline(SKRect.Create(11, 11, 18, 18), 9, new(SKColors.Black, 2));
        painter.Outline(path, new(SKColors.Black, 2));
        painter.Line(new(0, 0), new(40, 30), new(SKColors.Black, 3));
        painter.Draw(unpacked, SKRect.Create(4, 4, 4, 4));
        painter.Fill(box, new(SKColors.Red, SKColors.Blue), drawn, new(8, 8));
        // The pieces on a board turn with their heading.
        canvas.RotateDegrees(30);
        painter.Circle(new(20, 20), 9, SKColors.Red);
        painter.Outline(SKRect.Create(11, 11, 18, 18), 9, new(SKColors.Black, 2));
        canvas.RotateDegrees(-30);
        foreach (var (alpha, grey) in ((float, bool)[])[(1, false), (0.5f, false), (1, true)])
        {
            var saved = canvas.SaveLayer(SKRect.Inflate(box, 4, 4), painter.GroupPaint(alpha, grey));
            painter.Clip(box, 6);
            foreach (var tint in (SKColor[])[SKColors.White, SKColors.Gray.WithAlpha(128)])
            {
                painter.Draw(drawn, box, tint);
                painter.Draw(bitmap, box, tint);
            }
            TextLayout
                .Create("کلوانه 12", FontWeight.Bold, 18, new(200, 40), wrap: false)
                .Draw(canvas, box, TextAlign.Center, SKColors.White, new(SKColors.Black, 2));
            canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        Forget(gradients);
        Forget(tints);
        fill.Dispose();
        line.Dispose();
        blend.Dispose();
        shape.Dispose();
    }

    /// <summary>Neither turned nor mirrored, and with the given pixels in a unit.</summary>
    internal static bool IsPlainScale(SKMatrix matrix, float scale) =>
        matrix is { SkewX: 0, SkewY: 0 }
        && Math.Abs(matrix.ScaleX - scale) < 1e-4f
        && Math.Abs(matrix.ScaleY - scale) < 1e-4f;

    /// <summary>The paint that fades and greys a whole group at once.</summary>
    internal SKPaint GroupPaint(float alpha, bool grey)
    {
        blend.Color = SKColors.White.WithOpacity(alpha);
        blend.ColorFilter = grey ? GreyFilter : null;
        return blend;
    }

    /// <summary>Moves the box by under a pixel, so that each of the raster's pixels lands on one of the screen's.</summary>
    internal static SKRect SnapToPixels(SKRect box, SKMatrix matrix, SKImage raster) =>
        SKRect.Create(
            (MathF.Round(box.Left * matrix.ScaleX + matrix.TransX) - matrix.TransX) / matrix.ScaleX,
            (MathF.Round(box.Top * matrix.ScaleY + matrix.TransY) - matrix.TransY) / matrix.ScaleY,
            raster.Width / matrix.ScaleX,
            raster.Height / matrix.ScaleY
        );

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestRaster);

    /// <summary>The pixels in a unit at which to rasterise a picture under the matrix.</summary>
    private float Density(SKMatrix matrix)
    {
        var zoom = Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.ScaleY, matrix.SkewX));
        // In quarters, so that something that grows or shrinks does not get a new raster in every frame.
        return PixelsPerUnit * Math.Max(1, MathF.Ceiling(zoom / PixelsPerUnit * 4 - 0.01f)) / 4;
    }

    private SKImage Raster(Picture picture, Vector2 size, float density) =>
        rasters.Get(picture, Pixels(size.X * density), Pixels(size.Y * density), Canvas.Context as GRContext);

    private SKRoundRect Shape(SKRect box, Corners corners)
    {
        var most = Math.Min(box.Width, box.Height) / 2;
        ReadOnlySpan<float> wanted = [corners.TopLeft, corners.TopRight, corners.BottomRight, corners.BottomLeft];
        for (var i = 0; i < radii.Length; i++)
            radii[i] = new SKPoint(Math.Min(wanted[i], most), Math.Min(wanted[i], most));
        shape.SetRectRadii(box, radii);
        return shape;
    }

    private SKPaint Paint(Brush brush, SKRect box)
    {
        var plain = brush.Top == brush.Bottom;
        fill.Color = plain ? brush.Top : SKColors.White;
        fill.Shader = plain ? null : Gradient(brush, box.Top, box.Bottom);
        return fill;
    }

    private SKPaint Paint(Stroke stroke)
    {
        line.Color = stroke.Color;
        line.StrokeWidth = stroke.Width;
        return line;
    }

    private SKShader Gradient(Brush brush, float top, float bottom) =>
        Cached(
            gradients,
            (brush, top, bottom),
            key =>
                SKShader.CreateLinearGradient(
                    new SKPoint(0, key.Item2),
                    new SKPoint(0, key.Item3),
                    [key.Item1.Top, key.Item1.Bottom],
                    SKShaderTileMode.Clamp
                )
        );

    private SKColorFilter? TintFilter(SKColor tint) =>
        tint == SKColors.White
            ? null
            : Cached(tints, tint, key => SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate));

    private static TEffect Cached<TKey, TEffect>(Dictionary<TKey, TEffect> cache, TKey key, Func<TKey, TEffect> make)
        where TKey : notnull
        where TEffect : IDisposable
    {
        if (cache.TryGetValue(key, out var effect))
            return effect;
        if (cache.Count >= MostCachedEffects)
            Forget(cache);
        return cache[key] = make(key);
    }

    private static void Forget<TKey, TEffect>(Dictionary<TKey, TEffect> cache)
        where TKey : notnull
        where TEffect : IDisposable
    {
        foreach (var effect in cache.Values)
            effect.Dispose();
        cache.Clear();
    }
}
