using Silk.NET.OpenGL;
using Texture = Moonfable.Engine.Texture;

namespace Moonfable.Desktop;

/// <summary>The device's copies of the engine's textures, made when they are first used.</summary>
sealed class TextureStore(GL gl)
{
    const int IdleFrames = 3600;

    static readonly PixelTexture White = PixelTexture.Gradient(1, Color.White);

    readonly Dictionary<Texture, GlTexture> copies = [];

    // Beneath the large object heap's threshold.
    uint[] rows = new uint[1 << 14];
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
        Upload(texture as PixelTexture, copy);
        return copy;
    }

    /// <summary>Gives the copy the texture's pixels, or clear ones for a target.</summary>
    /// <remarks>
    /// A band of rows at a time, through one small buffer: a whole target's worth would be megabytes of garbage at each
    /// new target, such as the snapshot behind the pause screen, which only a full collection takes back.
    /// </remarks>
    void Upload(PixelTexture? source, GlTexture copy)
    {
        var width = (int)copy.Size.X;
        if (rows.Length < width) rows = new uint[width];
        var band = rows.Length / width;
        if (source is null) rows.AsSpan().Clear();
        for (var y = 0; y < copy.Size.Y; y += band)
        {
            var height = Math.Min(band, (int)copy.Size.Y - y);
            var pixels = rows.AsSpan(0, width * height);
            if (source is not null)
                for (var i = 0; i < pixels.Length; i++) pixels[i] = source[i % width, y + i / width].Premultiplied.Packed;
            copy.Upload(new(0, y, width, height), pixels);
        }
        if (source is not null) copy.Version = source.Version;
    }
}
