namespace Kolvane.Engine.Drawing;

/// <summary>
/// Pictures as pixels, by size. Past its budget it forgets those that were drawn longest ago. A picture is rasterised
/// in the process's memory and, for a canvas on a graphics card, kept there alone: the card would otherwise hold a copy
/// of its own as well, and a software driver keeps that copy in the process's memory too.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// Opening every popup of the city twice in turn overruns it about ten times, each time at another popup, so that
    /// what a popup shows is still kept when it opens again.
    /// </summary>
    private const long BudgetBytes = 12 << 20;

    private readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    private long bytes;
    private long uses;

    /// <param name="gpu">The context of the canvas that will draw it, if any.</param>
    public SKImage Get(Picture picture, int width, int height, GRContext? gpu)
    {
        if (!rasters.TryGetValue((picture, width, height), out var raster))
        {
            if (bytes > BudgetBytes)
                ForgetOldest();
            raster = new Raster(OnCard(picture.Rasterize(width, height), gpu));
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

    /// <summary>Outside the card's budget for what it may keep, since this cache has a budget of its own.</summary>
    private static SKImage OnCard(SKImage pixels, GRContext? gpu)
    {
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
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
