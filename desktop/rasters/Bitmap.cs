using System.Buffers;

namespace Moonfable.Desktop;

/// <summary>A rectangle of whole pixels, with y upward.</summary>
readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelBox Between(Vector2 min, Vector2 max) => new((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);

    /// <summary>The part inside the other box; empty when they do not overlap.</summary>
    public PixelBox Within(PixelBox other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>Premultiplied pixels on their way to the atlas, the bottom row first, with a clear rim of one pixel.</summary>
/// <param name="Ink">Where they lie, rim included, from a sprite's lower left corner or a glyph's origin.</param>
/// <param name="IsTile">The art runs up to opposite edges of its frame, so it may have to meet a neighbour.</param>
/// <param name="Solid">The largest rectangle of wholly opaque pixels, placed like <paramref name="Ink"/>; empty for glyphs.</param>
readonly record struct Bitmap(RasterKey Key, PixelBox Ink, uint[] Pixels, bool IsTile, PixelBox Solid = default) : IDisposable
{
    // Everyday art is pooled, so that painting it makes no garbage; so is a veil over the screen, which is painted at most
    // twice its pixels. Anything larger is rare, and a pool would keep it for good.
    const int MostPooledPixels = 1 << 21;

    public static Bitmap Blank(RasterKey key) => new(key, default, [], false);

    /// <summary>Cleared pixels for <see cref="Pixels"/>, which <see cref="Dispose"/> gives back.</summary>
    public static uint[] Allocate(int count)
    {
        if (count > MostPooledPixels) return new uint[count];
        var pixels = ArrayPool<uint>.Shared.Rent(count);
        pixels.AsSpan(0, count).Clear();
        return pixels;
    }

    public void Dispose()
    {
        if (Pixels.Length <= MostPooledPixels) ArrayPool<uint>.Shared.Return(Pixels);
    }
}
