/*
 * Sends a mesh or a picture to the driver the first time it is drawn or bound, and finds it again
 * by the object itself after that. Each use stamps the upload with the current frame number, which
 * EndFrame moves on, and a sweep every IdleFrames frames frees those with an old stamp. Everything
 * here, Dispose included, needs the OpenGL context that made the objects.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Engine.Space;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kolvane.Desktop.Render;

/// <summary>The meshes and textures that the driver holds. One that has not been drawn for a while is freed.</summary>
internal sealed unsafe class Uploads(GL gl) : IDisposable
{
    private const int IdleFrames = 600;
    private const float PixelsPerUnit = 2;
    /// <summary>
    /// In pixels, for the longer side.
    /// </summary>
    private const float LargestTexture = 2048;

    /// <summary>
    /// Meshes and pictures share the table, as each upload knows how to free itself.
    /// </summary>
    private readonly Dictionary<object, Upload> uploads = [];
    private long frame;

    public void Draw(Mesh mesh)
    {
        if (!uploads.TryGetValue(mesh, out var upload))
            uploads[mesh] = upload = Send(mesh);
        upload.LastUse = frame;
        gl.BindVertexArray(upload.Name);
        // The null is an offset of zero into the index buffer that the vertex array remembers.
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Bind(Picture picture)
    {
        // The unit is chosen before Send, which binds its new texture to the active one. A sampler
        // object left on the unit would override the texture's own filter and wrapping, so it is
        // taken off.
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        if (!uploads.TryGetValue(picture, out var upload))
            uploads[picture] = upload = Send(picture);
        upload.LastUse = frame;
        gl.BindTexture(TextureTarget.Texture2D, upload.Name);
    }

    public void EndFrame()
    {
        // An upload goes after 601 to 1200 idle frames: the sweep at frame 1200 frees one last
        // used in frame 599, but one used in frame 600 stays until the sweep at 1800.
        if (++frame % IdleFrames == 0)
            FreeUnusedSince(frame - IdleFrames);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long since)
    {
        foreach (var (source, upload) in uploads)
            if (upload.LastUse < since)
            {
                upload.Free();
                // A Dictionary allows removal while it is being enumerated, though not adding.
                uploads.Remove(source);
            }
    }

    private Upload Send(Mesh mesh)
    {
        var (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it must be bound before the index buffer is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        // The attribute numbers match the locations in SpaceShader, and the offsets the layout of
        // Vertex: two vectors of 12 bytes, 4 bytes of colour, then the uv at 28. A change to one
        // needs the others changed too.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(3, 2, VertexAttribPointerType.Float, offset: 28);
        return new Upload(
            array,
            () =>
            {
                gl.DeleteVertexArray(array);
                gl.DeleteBuffers([vertices, indices]);
            }
        );
    }

    private void Describe(uint attribute, int count, VertexAttribPointerType type, int offset)
    {
        // Colour bytes reach the shader as 0 to 1 instead of 0 to 255.
        var normalized = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }

    private Upload Send(Picture picture)
    {
        // Two pixels a unit until the longer side would pass 2048: 300 by 200 becomes 600 by 400,
        // while 4096 by 1024 is halved to 2048 by 512.
        var size = picture.Size * Math.Min(PixelsPerUnit, LargestTexture / Math.Max(picture.Size.X, picture.Size.Y));
        using var image = picture.Rasterize((int)size.X, (int)size.Y);
        using var pixels = image.PeekPixels();
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // With an unpack buffer bound, the pointer below would be taken as an offset into it. The
        // rows are read as image.Width pixels of four bytes, without padding.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(SKColor));
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)image.Width,
            (uint)image.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels.GetPixels()
        );
        // The minifying filter reads the smaller levels, so they must exist. TexImage2D has copied
        // the pixels by now, and the image may go when the method ends.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return new Upload(texture, () => gl.DeleteTexture(texture));

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    private sealed record Upload(uint Name, Action Free)
    {
        public long LastUse { get; set; }
    }
}
