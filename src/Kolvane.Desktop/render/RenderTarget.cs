using Silk.NET.OpenGL;

namespace Kolvane.Desktop.Render;

/// <summary>A framebuffer with colour, depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers;

    /// <param name="samples">For each pixel; 0 for a plain one.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples),
        ];
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Copies it into a framebuffer at least as wide, with its bottom row on the given row there; that framebuffer stays
    /// bound. What falls beyond the framebuffer's top is left out.
    /// </summary>
    public void CopyTo(uint framebuffer, ClearBufferMask what = ClearBufferMask.ColorBufferBit, int row = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, row, Width, row + Height, what, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
