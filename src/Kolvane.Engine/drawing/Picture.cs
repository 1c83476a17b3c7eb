using System.Collections.Concurrent;
using Svg.Skia;

namespace Kolvane.Engine.Drawing;

/// <summary>
/// A picture of any size. It is made when first asked for, and a <see cref="Painter"/> keeps it as pixels at the size
/// that it has on screen, so share one instance among all who show it.
/// </summary>
public sealed class Picture
{
    private static readonly ConcurrentDictionary<string, Picture?> Packaged = [];

    private readonly Lazy<Source> source;

    private Picture(Func<Source> make) => source = new Lazy<Source>(make);

    /// <summary>Its own size, which gives its proportions.</summary>
    public Vector2 Size => source.Value.Size;

    /// <summary>The pixels of a picture that is not drawn from shapes.</summary>
    internal SKImage? Bitmap => source.Value.Bitmap;

    /// <summary>The packaged art of a name such as "icons/coin".</summary>
    public static Picture Load(string name) => Find(name) ?? throw new FileNotFoundException($"No picture '{name}'.");

    public static Picture? Find(string name) =>
        Packaged.GetOrAdd(name, key => File.Exists(PathOf(key)) ? FromSvg(() => ReadSvg(key)) : null);

    /// <summary>The names of all the packaged art.</summary>
    public static IEnumerable<string> Packages =>
        Directory
            .EnumerateFiles(ArtFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(ArtFolder, file), null).Replace('\\', '/'));

    /// <summary>The markup of packaged art, for those who recolour or combine it.</summary>
    public static string ReadSvg(string name) => File.ReadAllText(PathOf(name));

    public static Picture FromSvg(Func<string> markup) =>
        new(() =>
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(markup()) ?? throw new InvalidDataException("The SVG draws nothing.");
            // The parser owns its picture and all that it read: a copy of the picture alone is far smaller.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            var copy = recorder.EndRecording();
            return new Source(new(drawing.CullRect.Width, drawing.CullRect.Height), canvas => canvas.DrawPicture(copy));
        });

    /// <summary>A picture drawn in code, between the origin and <paramref name="size"/>.</summary>
    public static Picture Drawn(Vector2 size, Action<SKCanvas> draw) => new(() => new Source(size, draw));

    /// <summary>The same, drawn with the shapes, brushes and pictures of a painter of its own.</summary>
    public static Picture Painted(Vector2 size, Action<Painter> paint) =>
        Drawn(
            size,
            canvas =>
            {
                using var painter = new Painter { Canvas = canvas };
                paint(painter);
            }
        );

    public static Picture FromImage(Func<SKImage> make) =>
        new(() =>
        {
            var image = make();
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            return new Source(new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling), image);
        });

    /// <summary>A PNG, JPEG or WebP file; null when the bytes are none of them.</summary>
    public static Picture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? FromImage(() => image) : null;

    /// <summary>Reads it now, on whatever thread, so that it is not read as it is first shown.</summary>
    public void Prepare() => _ = source.Value;

    /// <summary>Draws it afresh, stretched over the box: for putting pictures together.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        var saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        source.Value.Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    public SKImage Rasterize(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    private static string ArtFolder => Path.Combine(AppContext.BaseDirectory, "assets", "art");

    private static string PathOf(string name) => Path.Combine(ArtFolder, name + ".svg");

    private sealed record Source(Vector2 Size, Action<SKCanvas> Draw, SKImage? Bitmap = null);
}
