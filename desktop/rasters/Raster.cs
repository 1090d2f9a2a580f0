namespace Moonfable.Desktop;

/// <summary>A <see cref="Bitmap"/> that has reached the graphics processor.</summary>
sealed class Raster(Bitmap bitmap, GlTexture texture, PixelBox place, int? band)
{
    readonly Vector2 offset = place.Min - bitmap.Ink.Min;

    public RasterKey Key { get; } = bitmap.Key;

    /// <summary>What may be sampled: <see cref="Bitmap.Ink"/> up to the middle of its rim, beyond which a filter would reach other pixels.</summary>
    public Box Ink { get; } = new((bitmap.Ink.Min + bitmap.Ink.Max) / 2, (bitmap.Ink.Max - bitmap.Ink.Min - Vector2.One) / 2);

    public bool IsBlank { get; } = bitmap.Ink.IsEmpty;

    /// <inheritdoc cref="Bitmap.IsTile"/>
    public bool IsTile { get; } = bitmap.IsTile;

    public GlTexture Texture => texture;

    /// <summary>Its band of the atlas; none when it has a texture to itself.</summary>
    public int? Band => band;

    public long LastUsed { get; set; }

    /// <summary>The texture coordinates of a point given like <see cref="Ink"/>.</summary>
    public Vector2 UvOf(Vector2 pixel) => (pixel + offset) / texture.Size;
}
