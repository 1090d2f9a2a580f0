namespace Moonfable.Desktop;

/// <summary>
/// A graphic at one size. For a sprite the numbers are the pixels of its frame;
/// for a glyph, the pixels of <see cref="GlyphSpan"/> lettering units.
/// </summary>
readonly record struct RasterKey(Graphic Graphic, int X, int Y)
{
    public const float GlyphSpan = 64;

    const int Smallest = 8;
    const int Largest = 8192;

    // Art that lies between pixels is sampled from a somewhat finer raster, which keeps it sharp. Big art does without.
    const float Oversampling = 1.2f;
    const float LargestOversampled = 512;
    const float RungsPerOctave = 2;

    public Vector2 Pixels => new(X, Y);

    public static RasterKey Exact(Graphic graphic, Vector2 pixels) => new(graphic, Whole(pixels.X), Whole(pixels.Y));

    /// <summary>The next size up on a coarse ladder, so that a changing scale needs only a few rasters.</summary>
    public static RasterKey Rung(Graphic graphic, Vector2 pixels) => new(graphic, RungAbove(pixels.X), RungAbove(pixels.Y));

    static int RungAbove(float pixels)
    {
        var wanted = MathF.Max(pixels < LargestOversampled ? pixels * Oversampling : pixels, Smallest);
        return Whole(float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * RungsPerOctave) / RungsPerOctave));
    }

    static int Whole(float pixels) => (int)Math.Clamp(pixels + 0.5f, 1, Largest);
}
