/*
 * Encodes an image of straight-alpha RGBA bytes, its rows stored from the bottom up, as a PNG by
 * way of a Skia bitmap.
 */
using SkiaSharp;

namespace Moonfable.Desktop;

public static class Png
{
    const int CompressionLevel = 3;

    public static byte[] Encode(PixelTexture image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var rowBytes = image.Width * 4;
        // Turns the rows over: of three, row 0 lands in row 2. The bitmap's own stride places
        // each.
        for (var y = 0; y < image.Height; y++)
            image.Pixels.AsSpan(y * rowBytes, rowBytes).CopyTo(bitmap.GetPixelSpan()[((image.Height - 1 - y) * bitmap.RowBytes)..]);
        using var pixels = bitmap.PeekPixels();
        using var encoded = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, CompressionLevel))!;
        return encoded.ToArray();
    }
}
