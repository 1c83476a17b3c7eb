using System.Numerics;
using Kolvane.Engine.Scenes;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>Draws the 3D view: the solid models, their shadows on the ground, and then what is translucent.</summary>
public sealed class SpaceRenderer(GL gl) : IDisposable
{
    private const int Samples = 4;

    private readonly SpaceShader plain = new(gl, "PLAIN");
    private readonly SpaceShader textured = new(gl, "TEXTURED");
    private readonly SpaceShader shadow = new(gl, "SHADOW");
    private readonly Uploads uploads = new(gl);
    private readonly List<Placed> solids = [];
    private readonly List<Placed> shadows = [];
    private readonly List<Placed> translucent = [];
    private readonly Sun usualSun = new();
    private RenderTarget? smooth;

    /// <summary>Fills the framebuffer, with black where there is no camera.</summary>
    public void Draw(World world, uint framebuffer, int width, int height)
    {
        ResetState(width, height);
        if (world.View.Camera is not { } camera || world.Screen.IsCovered)
            Clear(framebuffer, SKColors.Black);
        else
        {
            if (smooth is null || (smooth.Width, smooth.Height) != (width, height))
            {
                smooth?.Dispose();
                smooth = new RenderTarget(gl, width, height, Samples);
            }
            world.View.Pose();
            var sun = world.View.Sun ?? usualSun;
            Gather(world.View.Models, camera.ViewProjection, sun);
            Clear(smooth.Framebuffer, camera.Background);
            DrawSolids(sun);
            DrawShadows(sun);
            DrawTranslucent(sun);
            smooth.CopyTo(framebuffer);
        }
        gl.BindVertexArray(0);
        uploads.EndFrame();
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        shadow.Dispose();
        uploads.Dispose();
        smooth?.Dispose();
    }

    private static Vector4 ToVector(SKColor color) =>
        new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    private void Gather(IReadOnlyList<Model> models, Matrix4x4 toClip, Sun sun)
    {
        solids.Clear();
        shadows.Clear();
        translucent.Clear();
        var shadowToClip = sun.Flattening * toClip;
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            if (model.Opacity <= 0 || model.Mesh.Indices.IsEmpty)
                continue;
            var pose = model.DrawnMatrix;
            if (new Placed(model, pose, pose * toClip) is { IsInView: true } placed)
                (model.IsTranslucent ? translucent : solids).Add(placed);
            if (model.CastsShadow && new Placed(model, pose, pose * shadowToClip) is { IsInView: true } flat)
                shadows.Add(flat);
        }
        translucent.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    /// <summary>Undoes whatever drawing the interface left behind.</summary>
    private void ResetState(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(byte.MaxValue);
    }

    private void Clear(uint framebuffer, SKColor color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        gl.ClearColor(color.Red / 255f, color.Green / 255f, color.Blue / 255f, 1);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void DrawSolids(Sun sun)
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        plain.Use();
        foreach (var placed in solids)
            DrawLit(plain, placed, sun);
    }

    /// <summary>The stencil lets each pixel darken once, however many shadows overlap on it.</summary>
    private void DrawShadows(Sun sun)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        shadow.Use();
        foreach (var placed in shadows)
        {
            shadow.Set(placed.ToClip, ToVector(sun.ShadowColor), Vector3.Zero);
            uploads.Draw(placed.Model.Mesh);
        }
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawTranslucent(Sun sun)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var placed in translucent)
        {
            var shader = placed.Model.Texture is null ? plain : textured;
            shader.Use();
            if (placed.Model.Texture is { } texture)
                uploads.Bind(texture);
            DrawLit(shader, placed, sun);
        }
    }

    private void DrawLit(SpaceShader shader, Placed placed, Sun sun)
    {
        var model = placed.Model;
        var toSun = Vector3.TransformNormal(sun.Direction, Matrix4x4.Transpose(placed.Pose)).Normalized;
        shader.Set(placed.ToClip, ToVector(model.Tint) with { W = model.Opacity }, model.Unlit ? Vector3.Zero : toSun);
        uploads.Draw(model.Mesh);
    }
}
