using System.Buffers;
using SkiaSharp;

namespace Moonfable.Desktop;

/// <summary>Paints a graphic at one size and crops it to its ink. Safe to use from any thread.</summary>
static class Rasteriser
{
    // Fainter ink at the frame's edge is the end of a glow, not a side that meets a neighbour.
    const uint LeastTileOpacity = 24;

    /// <summary>Loads the painting library on the calling thread, so that a missing part of it is told once and plainly.</summary>
    /// <exception cref="DesktopException">The library or one of the system's libraries that it needs is missing.</exception>
    public static void Load()
    {
        try
        {
            new SKPictureRecorder().Dispose();
        }
        catch (TypeInitializationException failure) when (failure.InnerException is DllNotFoundException missing)
        {
            // The loader's first line names the library; a later one, which dependency failed.
            var lines = missing.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            var cause = lines.Skip(1).FirstOrDefault(line => !line.Contains("SkiaSharp", StringComparison.Ordinal)) ?? lines.FirstOrDefault();
            throw new DesktopException($"The painting library cannot be loaded (on Linux it needs fontconfig): {cause}");
        }
    }

    public static Bitmap Paint(RasterKey key)
    {
        var area = AreaOf(key);
        if (area.IsEmpty) return Bitmap.Blank(key);
        var canvas = ArrayPool<uint>.Shared.Rent(area.Width * area.Height);
        var pixels = canvas.AsSpan(0, area.Width * area.Height);
        pixels.Clear();
        Replay(key, area, pixels);
        var bitmap = Crop(key, area, pixels);
        ArrayPool<uint>.Shared.Return(canvas);
        return bitmap;
    }

    /// <summary>The pixels that may get ink.</summary>
    public static PixelBox AreaOf(RasterKey key)
    {
        var bounds = Outlines.Of(key.Graphic).CullRect;
        if (bounds.IsEmpty) return default;
        var scale = key.Pixels / Outlines.Span;
        var min = Vector2.Round(new Vector2(bounds.Left, bounds.Top) * scale) - Vector2.One;
        var max = Vector2.Round(new Vector2(bounds.Right, bounds.Bottom) * scale) + Vector2.One;
        return key.Graphic is Sprite ? PixelBox.Between(Vector2.Max(min, default), Vector2.Min(max, key.Pixels)) : PixelBox.Between(min, max);
    }

    static unsafe void Replay(RasterKey key, PixelBox area, Span<uint> pixels)
    {
        fixed (uint* address = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)address);
            surface.Canvas.Translate(-area.X, -area.Y);
            surface.Canvas.Scale(key.X / Outlines.Span, key.Y / Outlines.Span);
            surface.Canvas.DrawPicture(Outlines.Of(key.Graphic));
        }
    }

    static Bitmap Crop(RasterKey key, PixelBox area, ReadOnlySpan<uint> pixels)
    {
        int first = pixels.IndexOfAnyExcept(0u), last = pixels.LastIndexOfAnyExcept(0u);
        if (first < 0) return Bitmap.Blank(key);
        int bottom = first / area.Width, top = last / area.Width, left = area.Width, right = 0;
        for (var y = bottom; y <= top; y++)
        {
            var row = pixels.Slice(y * area.Width, area.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var start)) continue;
            (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }

        var ink = new PixelBox(area.X + left - 1, area.Y + bottom - 1, right - left + 3, top - bottom + 3);
        var cropped = ArrayPool<uint>.Shared.Rent(ink.Width * ink.Height);
        cropped.AsSpan(0, ink.Width * ink.Height).Clear();
        for (var y = bottom; y <= top; y++)
            pixels.Slice(y * area.Width + left, right - left + 1).CopyTo(cropped.AsSpan((y - bottom + 1) * ink.Width + 1));
        return new Bitmap(key, ink, cropped, key.Graphic is Sprite && ReachesOppositeEdges(key, area, pixels));
    }

    static bool ReachesOppositeEdges(RasterKey key, PixelBox area, ReadOnlySpan<uint> pixels) =>
        (area.Width == key.X && HasInk(pixels, area.Width) && HasInk(pixels[(area.Width - 1)..], area.Width))
        || (area.Height == key.Y && HasInk(pixels[..area.Width], 1) && HasInk(pixels[^area.Width..], 1));

    static bool HasInk(ReadOnlySpan<uint> pixels, int stride)
    {
        for (var i = 0; i < pixels.Length; i += stride)
            if (pixels[i] >> 24 >= LeastTileOpacity) return true;
        return false;
    }
}
