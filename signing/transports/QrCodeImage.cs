using Moonfable.Engine;
using QRCoder;

namespace Tetherscreen.Src;

static class QrCodeImage
{
    /// <summary>Every module is the same whole number of pixels wide, which scanners need; what is left over widens the quiet zone.</summary>
    public static PixelTexture Draw(string text, int width, int height, Color background, Color module)
    {
        // The least error correction gives the fewest and largest modules, and a screen is not smudged.
        using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.L);
        var rows = code.ModuleMatrix;
        var scale = Math.Min(width, height) / rows.Count;
        if (scale == 0) throw new ArgumentException($"A QR code of {rows.Count} modules does not fit into {width} by {height} pixels.");

        // Panels show it smaller than it is drawn: sampled smoothly, its modules keep even widths, which scanners read far better.
        var image = new PixelTexture(width, height);
        var side = scale * rows.Count;
        var (left, top) = ((width - side) / 2, (height - side) / 2);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                image[x, height - 1 - y] = IsModule(x - left, y - top) ? module : background;
        return image;

        bool IsModule(int x, int y) => x >= 0 && y >= 0 && x < side && y < side && rows[y / scale][x / scale];
    }
}
