using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Kolvane.Game.Ui.Art;

/// <summary>
/// One file of <c>art/portraits</c>, read once into bare shapes so that any colouring of it costs no parsing.
/// The files keep to paths, circles, ellipses and rectangles in flat colours; a group mirrors its shapes.
/// </summary>
internal sealed class PortraitLayer
{
    public const float Side = 120;

    private static readonly ConcurrentDictionary<string, PortraitLayer> Loaded = [];
    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1, Side / 2, 0);

    private readonly Shape[] shapes;

    private PortraitLayer(string name)
    {
        var file = XElement.Load(Path.Combine(AppContext.BaseDirectory, "assets", "art", "portraits", $"{name}.svg"));
        shapes = [.. file.Descendants().Where(element => !element.HasElements).Select(Read)];
    }

    public static PortraitLayer Load(string name) => Loaded.GetOrAdd(name, static unread => new(unread));

    /// <summary>Draws the layer with each colour that is a key of <paramref name="swaps"/> replaced.</summary>
    public void Draw(SKCanvas canvas, IReadOnlyDictionary<SKColor, SKColor> swaps)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var shape in shapes)
        {
            paint.StrokeWidth = shape.StrokeWidth;
            Paint(shape, shape.Fill, SKPaintStyle.Fill);
            Paint(shape, shape.Stroke, SKPaintStyle.Stroke);
        }

        void Paint(Shape shape, SKColor? drawn, SKPaintStyle style)
        {
            if (drawn is not { } color)
                return;
            (paint.Style, paint.Color) = (style, swaps.GetValueOrDefault(color, color).WithAlpha(shape.Alpha));
            canvas.DrawPath(shape.Path, paint);
        }
    }

    private static Shape Read(XElement element)
    {
        float Number(string name, float absent = 0) => (float?)element.Attribute(name) ?? absent;
        SKColor? Color(string name) => SKColor.TryParse((string?)element.Attribute(name), out var color) ? color : null;

        var path = (string?)element.Attribute("d") is { } data ? SKPath.ParseSvgPathData(data) : Rounded();
        if (element.Parent?.Name.LocalName == "g")
            path.Transform(Mirror);
        return new(path, Color("fill"), Color("stroke"), Number("stroke-width"), (byte)(255 * Number("opacity", 1)));

        // A circle or an ellipse is a rectangle that is all corner.
        SKPath Rounded()
        {
            var radiusX = Number("rx", Number("r"));
            var radiusY = Number("ry", radiusX);
            var box = SKRect.Create(
                Number("x", Number("cx") - radiusX),
                Number("y", Number("cy") - radiusY),
                Number("width", 2 * radiusX),
                Number("height", 2 * radiusY)
            );
            using var builder = new SKPathBuilder();
            builder.AddRoundRect(box, radiusX, radiusY);
            return builder.Detach();
        }
    }

    private sealed record Shape(SKPath Path, SKColor? Fill, SKColor? Stroke, float StrokeWidth, byte Alpha);
}
