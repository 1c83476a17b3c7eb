using Kolvane.Engine.Scenes;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>
/// Draws the 3D view. A graphics card smooths the edges of every frame. A software driver cannot afford that, so there
/// the still models are drawn smoothly once the camera rests, and that picture is kept under whatever moves.
/// </summary>
public sealed class SpaceRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;
    private const int RestingFramesBeforeKeeping = 3;

    private const ClearBufferMask Everything =
        ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly bool isSoftware = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly BatchPainter painter = new(gl);
    private readonly Batch still = new();
    private readonly Batch moving = new();
    private readonly Sun usualSun = new();
    private RenderTarget? smooth;
    private RenderTarget? kept;
    private (int Fingerprint, int Width, int Height) resting;
    private int restingFrames;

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

    private void DrawStill(SKColor background, uint framebuffer, int width, int height)
    {
        var view = (still.Fingerprint, width, height);
        restingFrames = view == resting && still.Solids.Count > 0 ? restingFrames + 1 : 0;
        resting = view;
        if (restingFrames < RestingFramesBeforeKeeping)
        {
            painter.Clear(framebuffer, background);
            painter.Draw(still);
            return;
        }

        var picture = Sized(ref kept, width, height, samples: 0);
        if (restingFrames == RestingFramesBeforeKeeping)
        {
            DrawSmoothly(still, background, width, height).CopyTo(picture.Framebuffer, Everything);
            // Four samples a pixel are worth keeping only while they are drawn into: the picture is kept instead.
            smooth?.Dispose();
            smooth = null;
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

    private RenderTarget Sized(ref RenderTarget? target, int width, int height, int samples)
    {
        if (target is not null && (target.Width, target.Height) == (width, height))
            return target;
        target?.Dispose();
        return target = new RenderTarget(gl, width, height, samples);
    }
}
