using System.Runtime.InteropServices;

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
/// <param name="Address">Of <see cref="Ink"/>'s pixels, row after row, outside the managed heap; none for a blank.</param>
/// <param name="IsTile">The art runs up to opposite edges of its frame, so it may have to meet a neighbour.</param>
/// <param name="Solid">The largest rectangle of wholly opaque pixels, placed like <paramref name="Ink"/>; empty for glyphs.</param>
/// <remarks>
/// The pixels live only from the painting to the upload, yet a large painting would be a large array, which only a full
/// collection takes back, long after: a pool of them kept tens of megabytes, and its cast-offs as many again. So they are
/// the system's memory, given back by <see cref="Dispose"/>, whatever their size, and painting makes no garbage.
/// </remarks>
readonly unsafe record struct Bitmap(RasterKey Key, PixelBox Ink, nint Address, bool IsTile, PixelBox Solid = default) : IDisposable
{
    public static Bitmap Blank(RasterKey key) => new(key, default, 0, false);

    public ReadOnlySpan<uint> Pixels => Address == 0 ? default : new((void*)Address, Ink.Width * Ink.Height);

    /// <summary>Cleared pixels for <see cref="Address"/>, which <see cref="Dispose"/> gives back.</summary>
    public static nint Allocate(int count) => (nint)NativeMemory.AllocZeroed((nuint)count, sizeof(uint));

    public void Dispose() => NativeMemory.Free((void*)Address);
}
