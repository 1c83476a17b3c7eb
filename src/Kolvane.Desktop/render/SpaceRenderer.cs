using Kolvane.Engine.Scenes;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>
/// Draws the 3D view. A graphics card smooths the edges of every frame. A software driver cannot afford that, so there
/// the still models are drawn smoothly once the camera rests, a band of the picture a frame, and that picture is kept
/// under whatever moves.
/// </summary>
public sealed class SpaceRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;
    private const int RestingFramesBeforeKeeping = 3;

    /// <summary>
    /// A software driver takes long over the smooth picture, so it is drawn over this many frames, in as many bands
    /// from the bottom up, each with only the models that may fall on it. Its buffers, with their samples, are then only
    /// the window's size, not four times that.
    /// </summary>
    private const int SmoothingFrames = 4;

    /// <summary>
    /// About ten seconds of frames in which the camera did not rest, such as a match or a page, after which a software
    /// driver's smooth band gives back its buffers.
    /// </summary>
    private const int RestlessFramesBeforeFreeing = 600;

    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly bool isSoftware = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly BatchPainter painter = new(gl);
    private readonly Batch still = new();
    private readonly Batch moving = new();
    private readonly Batch stillInBand = new();
    private readonly Sun usualSun = new();
    private RenderTarget? smooth;
    private RenderTarget? kept;
    private (int Fingerprint, int Width, int Height) resting;
    private int restingFrames;
    private int restlessFrames;

    /// <summary>Fills the framebuffer, with black where there is no camera.</summary>
    public void Draw(World world, uint framebuffer, int width, int height)
    {
        painter.BeginFrame(width, height);
        if (world.View.Camera is not { } camera || world.Screen.IsCovered)
            painter.Clear(framebuffer, SKColors.Black);
        else
        {
            Gather(world.View, camera);
            if (isSoftware)
            {
                DrawStill(camera.Background, framebuffer, width, height);
                painter.Draw(moving);
            }
            else
                DrawSmoothly(moving, camera.Background, width, height).CopyTo(framebuffer);
        }
        if (isSoftware && ++restlessFrames > RestlessFramesBeforeFreeing && smooth is not null)
        {
            smooth.Dispose();
            smooth = null;
        }
        painter.EndFrame();
    }

    /// <summary>
    /// Makes ahead what a software driver is slow to make the first time the camera rests: the buffers of the kept
    /// and the smooth pictures, and the driver's programs for drawing into them and copying them, by drawing one small
    /// model into a row of each. The framebuffer is left to be cleared by the next frame.
    /// </summary>
    public void Prepare(uint framebuffer, int width, int height)
    {
        if (!isSoftware)
            return;
        var mesh = new MeshBuilder().Face([new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], SKColors.White).Build();
        var sample = new Model(mesh)
        {
            Still = true,
            CastsShadow = true,
            Position = new(0, 0, 10),
        };
        painter.BeginFrame(width, height);
        still.Begin(new Camera(), usualSun);
        still.Add(sample);
        var picture = Sized(ref kept, width, height, samples: 0);
        var target = Sized(ref smooth, width, Band(height), Samples);
        painter.DrawRow(picture.Framebuffer, SKColors.Black, still, height / 2);
        painter.DrawRow(target.Framebuffer, SKColors.Black, still, target.Height / 2);
        target.CopyTo(picture.Framebuffer, Everything);
        picture.CopyTo(framebuffer, Everything);
        still.Begin(new Camera(), usualSun);
        painter.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        smooth?.Dispose();
        kept?.Dispose();
    }

    private void Gather(SpaceView view, Camera camera)
    {
        view.Pose();
        still.Begin(camera, view.Sun ?? usualSun);
        moving.Begin(camera, view.Sun ?? usualSun);
        for (var i = 0; i < view.Models.Count; i++)
            if (view.Models[i] is { Opacity: > 0, Mesh.Indices.IsEmpty: false } model)
                (isSoftware && model.Still && !model.IsTranslucent ? still : moving).Add(model);
    }

    /// <summary>
    /// Draws the still models plainly until the camera has rested a few frames, then keeps that plain picture while
    /// the smooth one is drawn over it a band a frame.
    /// </summary>
    private void DrawStill(SKColor background, uint framebuffer, int width, int height)
    {
        const int Smooth = RestingFramesBeforeKeeping + 1 + SmoothingFrames;
        var view = (still.Fingerprint, width, height);
        restingFrames = view == resting && still.Solids.Count > 0 ? Math.Min(restingFrames + 1, Smooth) : 0;
        resting = view;
        if (restingFrames < RestingFramesBeforeKeeping)
        {
            painter.Clear(framebuffer, background);
            painter.Draw(still);
            return;
        }

        restlessFrames = 0;
        var picture = Sized(ref kept, width, height, samples: 0);
        var share = restingFrames - RestingFramesBeforeKeeping - 1;
        if (share < 0)
        {
            painter.Clear(picture.Framebuffer, background);
            painter.Draw(still);
        }
        else if (share < SmoothingFrames)
        {
            var target = Sized(ref smooth, width, Band(height), Samples);
            var bottom = share * target.Height;
            // What cannot fall on the band's rows, nor a row beyond them for rounding, is left out.
            stillInBand.BeginBand(
                still,
                ClipHeight(bottom - 1, height),
                ClipHeight(bottom + target.Height + 1, height)
            );
            painter.Clear(target.Framebuffer, background);
            // The whole view, moved down so that the band's rows of it fall on the band's buffer.
            gl.Viewport(0, -bottom, (uint)width, (uint)height);
            painter.Draw(stillInBand);
            gl.Viewport(0, 0, (uint)width, (uint)height);
            target.CopyTo(picture.Framebuffer, Everything, bottom);
        }
        picture.CopyTo(framebuffer, Everything);
    }

    private RenderTarget DrawSmoothly(Batch batch, SKColor background, int width, int height)
    {
        var target = Sized(ref smooth, width, height, Samples);
        painter.Clear(target.Framebuffer, background);
        painter.Draw(batch);
        return target;
    }

    private static int Band(int height) => (height + SmoothingFrames - 1) / SmoothingFrames;

    /// <summary>The bottom of a row of the view, as a height in clip space: -1 at the view's bottom, 1 at its top.</summary>
    private static float ClipHeight(int row, int height) => 2f * row / height - 1;

    private RenderTarget Sized(ref RenderTarget? target, int width, int height, int samples)
    {
        if (target is not null && (target.Width, target.Height) == (width, height))
            return target;
        target?.Dispose();
        return target = new RenderTarget(gl, width, height, samples);
    }
}
