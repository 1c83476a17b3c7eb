namespace Kolvane.Engine.Drawing;

/// <summary>Pictures as pixels, by size. Past its budget it forgets those that were drawn longest ago.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    private long bytes;
    private long uses;

    public SKImage Get(Picture picture, int width, int height)
    {
        if (!rasters.TryGetValue((picture, width, height), out var raster))
        {
            if (bytes > BudgetBytes)
                ForgetOldest();
            raster = new Raster(picture.Rasterize(width, height));
            rasters[(picture, width, height)] = raster;
            bytes += raster.Bytes;
        }
        raster.LastUse = ++uses;
        return raster.Image;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
    }

    private void ForgetOldest()
    {
        foreach (
            var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUse).Take(rasters.Count / 3 + 1).ToList()
        )
        {
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private sealed record Raster(SKImage Image)
    {
        public long Bytes { get; } = 4L * Image.Width * Image.Height;
        public long LastUse { get; set; }
    }
}
