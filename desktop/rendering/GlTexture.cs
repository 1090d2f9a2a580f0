/*
 * Holds one RGBA8 texture of fixed size, filled by uploading pixels or by drawing into it. The
 * framebuffer that drawing needs is made by the first BindAsTarget, so a texture that is only
 * sampled has none. The constructor and Upload leave the texture bound on the active unit, and
 * BindAsTarget leaves its framebuffer bound, so a caller must bind again whatever it had there.
 */
using Silk.NET.OpenGL;

namespace Moonfable.Desktop;

/// <summary>Premultiplied pixels in the graphics processor, which can also be drawn into.</summary>
sealed unsafe class GlTexture : IDisposable
{
    readonly GL gl;
    uint framebuffer;

    public GlTexture(GL gl, int width, int height, bool smooth = true)
    {
        (this.gl, Handle, Size) = (gl, gl.GenTexture(), new(width, height));
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        // The null pointer reserves storage without filling it: the pixels are undefined until
        // they are uploaded, cleared or drawn.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
    }

    public uint Handle { get; }
    public Vector2 Size { get; }
    public long LastUsed { get; set; }

    /// <summary>Of the <see cref="PixelTexture"/> whose pixels it holds.</summary>
    public int Version { get; set; }

    public void Upload(PixelBox place, ReadOnlySpan<uint> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, place.X, place.Y, (uint)place.Width, (uint)place.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Makes this the texture that is drawn into and read from.</summary>
    public void BindAsTarget()
    {
        var isNew = framebuffer == 0;
        if (isNew) framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // The framebuffer object remembers its attachment, so once is enough.
        if (isNew) gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
    }

    /// <summary>Copies every pixel onto another texture of the same size, and leaves neither bound.</summary>
    public void CopyTo(GlTexture other)
    {
        other.BindAsTarget();
        // BindAsTarget binds for both reading and drawing. The other texture therefore goes first,
        // only to make sure that its framebuffer exists; this one then becomes the source, and the
        // next line redirects drawing alone.
        BindAsTarget();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0, so a texture never drawn into needs no test.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
    }
}
