using Kolvane.Desktop.Window;
using Kolvane.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>The real renderer, drawing into a picture of any size instead of a window.</summary>
public sealed class OffscreenView : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden();
    private readonly FrameRenderer renderer = new();
    private readonly RenderTarget target;
    private readonly int width;
    private readonly int height;

    public OffscreenView(int width, int height)
    {
        (this.width, this.height) = (width, height);
        target = new RenderTarget(Gl, width, height);
    }

    private GL Gl => renderer.Gl;

    /// <summary>Returns when the frame is wholly drawn.</summary>
    public void Draw(World world)
    {
        renderer.Draw(world, target.Framebuffer, width, height);
        Gl.Finish();
    }

    /// <summary>The last frame that was drawn.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        var pixels = bitmap.GetPixelSpan();
        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
            Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.Slice(row * bitmap.RowBytes, bitmap.RowBytes)
            );
        return bitmap;
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
