/*
 * Draws a batch through OpenGL in three passes that share the depth and stencil buffers.
 * BeginFrame must come first, as it sets the state that the passes rely on. Clear then binds the
 * framebuffer and empties it, and Draw paints into whatever is bound. DrawRow does both for a
 * single row, and EndFrame closes the frame.
 */
using System.Numerics;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>Draws batches: the solid models, their shadows on the ground, and then what is translucent.</summary>
internal sealed class BatchPainter(GL gl) : IDisposable
{
    private readonly SpaceShader plain = new(gl, "PLAIN");
    private readonly SpaceShader textured = new(gl, "TEXTURED");
    private readonly SpaceShader shadow = new(gl, "SHADOW");
    private readonly Uploads uploads = new(gl);
    private int frameWidth;

    /// <summary>Undoes whatever drawing the interface left behind.</summary>
    public void BeginFrame(int width, int height)
    {
        frameWidth = width;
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
        // The source is added at full strength over what is left of the destination, so colours
        // must reach the blender already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(byte.MaxValue);
    }

    public void Clear(uint framebuffer, SKColor color)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // OpenGL clears depth only while depth writes are on, and the shadow and translucent
        // passes leave them off.
        gl.DepthMask(true);
        gl.ClearColor(color.Red / 255f, color.Green / 255f, color.Blue / 255f, 1);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>The solid models, their shadows, and then what is translucent.</summary>
    public void Draw(Batch batch)
    {
        DrawSolids(batch);
        DrawShadows(batch);
        DrawTranslucent(batch);
    }

    /// <summary>Clears and draws one row of pixels alone.</summary>
    public void DrawRow(uint framebuffer, SKColor background, Batch batch, int row)
    {
        gl.Enable(EnableCap.ScissorTest);
        // The scissor bounds the clearing as well as the drawing, so other rows keep their pixels.
        // Rows count from the bottom, 0 being the lowest.
        gl.Scissor(0, row, (uint)frameWidth, 1);
        Clear(framebuffer, background);
        Draw(batch);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void EndFrame()
    {
        gl.BindVertexArray(0);
        uploads.EndFrame();
    }

    public void Dispose()
    {
        plain.Dispose();
        textured.Dispose();
        shadow.Dispose();
        uploads.Dispose();
    }

    /// <summary>
    /// Scales each channel from 0–255 to 0–1, so 51 becomes 0.2. The colour is not multiplied by
    /// its alpha here.
    /// </summary>
    private static Vector4 ToVector(SKColor color) =>
        new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    private void DrawSolids(Batch batch)
    {
        // Set anew on each call, because an earlier batch's translucent pass leaves blending on
        // and depth writes off.
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        plain.Use();
        foreach (var placed in batch.Solids)
            DrawLit(plain, placed, batch.ToSun);
    }

    /// <summary>The stencil lets each pixel darken once, however many shadows overlap on it.</summary>
    private void DrawShadows(Batch batch)
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, byte.MaxValue);
        // A pixel passes while its stencil is 0, and drawing raises it to 1, which stops the next
        // shadow there. A fragment that fails the depth test leaves the count alone. The count
        // goes back to 0 only in Clear.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.CullFace(TriangleFace.Front);
        shadow.Use();
        foreach (var placed in batch.Shadows)
        {
            shadow.Set(placed.ToClip, ToVector(batch.ShadowColor), Vector3.Zero);
            uploads.Draw(placed.Model.Mesh);
        }
        // The translucent pass and the next batch's solids count on back faces being culled.
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawTranslucent(Batch batch)
    {
        gl.Enable(EnableCap.Blend);
        // Solids still hide what lies behind them, but translucent models do not hide one another;
        // their order in the batch makes them blend from back to front.
        gl.DepthMask(false);
        foreach (var placed in batch.Translucent)
        {
            var shader = placed.Model.Texture is null ? plain : textured;
            shader.Use();
            if (placed.Model.Texture is { } texture)
                uploads.Bind(texture);
            DrawLit(shader, placed, batch.ToSun);
        }
    }

    private void DrawLit(SpaceShader shader, Placed placed, Vector3 sun)
    {
        var model = placed.Model;
        // Brings the sun's direction into the model's own axes. For a rotation with even scaling,
        // the transpose is the inverse but for a factor, which normalizing removes.
        var toSun = Vector3.TransformNormal(sun, Matrix4x4.Transpose(placed.Pose)).Normalized;
        // The model's opacity replaces the tint's own alpha, and a zero sun vector marks a model
        // as unlit.
        shader.Set(placed.ToClip, ToVector(model.Tint) with { W = model.Opacity }, model.Unlit ? Vector3.Zero : toSun);
        uploads.Draw(model.Mesh);
    }
}
