using Silk.NET.OpenGL;
using Texture = Moonfable.Engine.Texture;

namespace Moonfable.Desktop;

/// <summary>The device's copies of the engine's textures, made when they are first used.</summary>
sealed class TextureStore(GL gl)
{
    const int IdleFrames = 3600;

    static readonly PixelTexture White = PixelTexture.Gradient(1, Color.White);

    readonly Dictionary<Texture, GlTexture> copies = [];

    uint[] changing = [];
    long frame;

    /// <summary>None is plain white.</summary>
    public GlTexture this[Texture? texture]
    {
        get
        {
            texture ??= White;
            if (!copies.TryGetValue(texture, out var copy)) copies[texture] = copy = Copy(texture);
            else if (texture is PixelTexture changed && changed.Version != copy.Version) Upload(changed, copy);
            copy.LastUsed = frame;
            return copy;
        }
    }

    /// <summary>Lets go of idle textures that can be uploaded again.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
            if (texture is PixelTexture && copy.LastUsed < frame - IdleFrames) Release(texture);
    }

    public void Release(Texture texture)
    {
        if (copies.Remove(texture, out var copy)) copy.Dispose();
    }

    GlTexture Copy(Texture texture)
    {
        var copy = new GlTexture(gl, texture.Width, texture.Height, texture.Smooth);
        var pixels = new uint[texture.Width * texture.Height];
        if (texture is PixelTexture source) Upload(source, copy, pixels);
        else copy.Upload(new(0, 0, texture.Width, texture.Height), pixels);
        return copy;
    }

    // A texture that changes is small, like a gradient, so one buffer serves them all.
    void Upload(PixelTexture source, GlTexture copy)
    {
        var count = source.Width * source.Height;
        if (changing.Length < count) changing = new uint[count];
        Upload(source, copy, changing.AsSpan(0, count));
    }

    static void Upload(PixelTexture source, GlTexture copy, Span<uint> pixels)
    {
        for (var i = 0; i < pixels.Length; i++) pixels[i] = source[i % source.Width, i / source.Width].Premultiplied.Packed;
        copy.Upload(new(0, 0, source.Width, source.Height), pixels);
        copy.Version = source.Version;
    }
}
