using Kolvane.Desktop.Platform;
using Kolvane.Desktop.Window;
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>Draws a world with the current OpenGL context: the 3D view, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep of textures and buffers for later frames. Its own default is many times the interface's
    /// busiest frame, and every popup ever opened would leave its layers and pictures there. A software driver holds
    /// each texture in the process's own memory; and with 12 MB, against 24, the process held 30 MB less after every
    /// popup had been opened, while no frame of the city, the squad, a match or a popup took longer.
    /// </summary>
    private const long KeptBytes = 12 << 20;

    /// <summary>
    /// What Skia may keep of the glyphs that it has drawn, as it counts them. The outlined text's glyphs keep their
    /// outlines too, which it does not count, so that a fourth of its own default of 2 MB still holds several times
    /// that; what is in the glyph atlas is drawn without them.
    /// </summary>
    private const long KeptGlyphBytes = 512 << 10;

    /// <summary>
    /// What Skia may keep of pictures that it unpacked in the process's memory. A frame draws them from the card's copy,
    /// which stays in the card's cache, so what is kept here would only be a third copy.
    /// </summary>
    private const long KeptUnpackedBytes = 2 << 20;

    /// <summary>About five seconds of play, after which what no frame used in that time is let go.</summary>
    public const int FramesBetweenCleanUps = 300;

    private static readonly TimeSpan Unused = TimeSpan.FromSeconds(5);

    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly SpaceRenderer space;
    private readonly Painter painter = new();
    private (uint Framebuffer, int Width, int Height) target;
    private SKSurface? surface;

    public FrameRenderer()
    {
        // GLX answers for any name, and Skia would go on to call the EGL functions that it believes it has found.
        functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name)
        );
        skia = GRContext.CreateGl(functions) ?? throw new StartFailure("Kolvane cannot draw with this OpenGL driver.");
        skia.SetResourceCacheLimit(KeptBytes);
        SKGraphics.SetFontCacheLimit(KeptGlyphBytes);
        SKGraphics.SetResourceCacheTotalByteLimit(KeptUnpackedBytes);
        space = new SpaceRenderer(Gl);
    }

    public GL Gl { get; } = GL.GetApi(GameWindow.FindFunction);

    /// <summary>How many frames it has drawn.</summary>
    public long FramesDrawn { get; private set; }

    /// <param name="framebuffer">Has a depth and a stencil buffer; 0 is the window's.</param>
    public void Draw(World world, uint framebuffer, int width, int height)
    {
        space.Draw(world, framebuffer, width, height);
        skia.ResetContext();
        world.Screen.Draw(painter, SurfaceOver(framebuffer, width, height).Canvas);
        skia.Flush();
        if (++FramesDrawn % FramesBetweenCleanUps == 0)
            CleanUp();
    }

    /// <summary>
    /// Makes ahead, at the window's size, what the first frames of a resting 3D view would be slow to make, and the
    /// driver's programs for what the interface draws.
    /// </summary>
    /// <param name="framebuffer">That of <see cref="Draw"/>, whose picture the next frame draws anew.</param>
    public void Prepare(uint framebuffer, int width, int height)
    {
        space.Prepare(framebuffer, width, height);
        skia.ResetContext();
        var canvas = SurfaceOver(framebuffer, width, height).Canvas;
        var saved = canvas.Save();
        Painter.Rehearse(canvas);
        canvas.RestoreToCount(saved);
        skia.Flush();
    }

    public void Dispose()
    {
        space.Dispose();
        painter.Dispose();
        surface?.Dispose();
        // Pictures that outlive the renderer must not reach for a context that has gone.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        Gl.Dispose();
    }

    /// <summary>Lets go of the textures that have not been drawn for a while, and gives their memory back.</summary>
    private void CleanUp()
    {
        skia.PurgeUnusedResources((long)Unused.TotalMilliseconds);
        NativeHeap.GiveBackFreed();
    }

    private SKSurface SurfaceOver(uint framebuffer, int width, int height)
    {
        if (surface is not null && target == (framebuffer, width, height))
            return surface;
        surface?.Dispose();
        target = (framebuffer, width, height);
        var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backend = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
        return surface = SKSurface.Create(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
