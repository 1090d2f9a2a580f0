namespace Moonfable.Desktop;

/// <summary>A <see cref="Bitmap"/> that has reached the graphics processor. One that is forgotten may be used again for another.</summary>
sealed class Raster
{
    Vector2 offset;

    public RasterKey Key { get; private set; }

    /// <summary>What may be sampled: <see cref="Bitmap.Ink"/> up to the middle of its rim, beyond which a filter would reach other pixels.</summary>
    public Box Ink { get; private set; }

    public bool IsBlank { get; private set; }

    /// <summary>Given like <see cref="Ink"/>: where a filter reads only wholly opaque pixels, if anywhere.</summary>
    public Box? Opaque { get; private set; }

    /// <inheritdoc cref="Bitmap.IsTile"/>
    public bool IsTile { get; private set; }

    public GlTexture Texture { get; private set; } = null!;

    /// <summary>Its band of the atlas; none when it has a texture to itself.</summary>
    public int? Band { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>The raster of the same graphic at the size that was painted before this one.</summary>
    public Raster? OtherSize;

    public Raster Show(in Bitmap bitmap, GlTexture texture, PixelBox place, int? band)
    {
        (offset, Key, Texture, Band) = (place.Min - bitmap.Ink.Min, bitmap.Key, texture, band);
        Ink = new((bitmap.Ink.Min + bitmap.Ink.Max) / 2, (bitmap.Ink.Max - bitmap.Ink.Min - Vector2.One) / 2);
        (IsBlank, IsTile) = (bitmap.Ink.IsEmpty, bitmap.IsTile);
        Opaque = bitmap.Solid.IsEmpty ? null : Box.Between(bitmap.Solid.Min + new Vector2(0.5f), bitmap.Solid.Max - new Vector2(0.5f));
        return this;
    }

    /// <summary>The texture coordinates of a point given like <see cref="Ink"/>.</summary>
    public Vector2 UvOf(Vector2 pixel) => (pixel + offset) / Texture.Size;
}
