using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonfable.Desktop;

/// <summary>Paints a graphic at one size and crops it to its ink. Safe to use from any thread.</summary>
static class Rasteriser
{
    // Fainter ink at the frame's edge is the end of a glow, not a side that meets a neighbour.
    const uint LeastTileOpacity = 24;

    const int MostColumnsOnStack = 1024;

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
        if (Canvas.Fits(area)) return (canvas ??= new Canvas()).Paint(key, area);

        // Rare and large: a pool would keep it for good, so it goes back to the system at once.
        unsafe
        {
            var address = (uint*)NativeMemory.AllocZeroed((nuint)area.Width * (nuint)area.Height, sizeof(uint));
            try
            {
                using (var surface = SKSurface.Create(Info(area), (nint)address)) Replay(surface.Canvas, key, area);
                return Crop(key, area, new ReadOnlySpan<uint>(address, area.Width * area.Height), area.Width);
            }
            finally
            {
                NativeMemory.Free(address);
            }
        }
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

    static SKImageInfo Info(PixelBox area) => new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static void Replay(SKCanvas canvas, RasterKey key, PixelBox area)
    {
        canvas.Translate(-area.X, -area.Y);
        canvas.Scale(key.X / Outlines.Span, key.Y / Outlines.Span);
        canvas.DrawPicture(Outlines.Of(key.Graphic));
    }

    /// <param name="pixels">The area's rows, each <paramref name="stride"/> pixels apart and clear beyond its width.</param>
    static unsafe Bitmap Crop(RasterKey key, PixelBox area, ReadOnlySpan<uint> pixels, int stride)
    {
        int first = pixels.IndexOfAnyExcept(0u), last = pixels.LastIndexOfAnyExcept(0u);
        if (first < 0) return Bitmap.Blank(key);
        int bottom = first / stride, top = last / stride, left = area.Width, right = 0;
        for (var y = bottom; y <= top; y++)
        {
            var row = pixels.Slice(y * stride, area.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var start)) continue;
            (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }

        var ink = new PixelBox(area.X + left - 1, area.Y + bottom - 1, right - left + 3, top - bottom + 3);
        var address = Bitmap.Allocate(ink.Width * ink.Height);
        var cropped = new Span<uint>((void*)address, ink.Width * ink.Height);
        for (var y = bottom; y <= top; y++)
            pixels.Slice(y * stride + left, right - left + 1).CopyTo(cropped[((y - bottom + 1) * ink.Width + 1)..]);
        if (key.Graphic is not Sprite) return new Bitmap(key, ink, address, false);
        var solid = SolidPart(cropped, ink.Width);
        return new Bitmap(key, ink, address, ReachesOppositeEdges(key, area, pixels, stride), solid with { X = ink.X + solid.X, Y = ink.Y + solid.Y });
    }

    /// <summary>The largest rectangle of pixels that are wholly opaque: what the art surely hides of whatever lies behind it.</summary>
    /// <param name="pixels">Rows of <paramref name="width"/> pixels.</param>
    internal static PixelBox SolidPart(ReadOnlySpan<uint> pixels, int width)
    {
        // Row by row, how many opaque pixels stand in each column down to this row; the widest rectangle under each such
        // skyline is found with a stack of columns whose heights rise. Everyday art keeps both on the stack, since a pool
        // would allocate when a painter first asks it for their size.
        var pooled = width > MostColumnsOnStack ? ArrayPool<int>.Shared.Rent(2 * (width + 1)) : null;
        var scratch = pooled is null ? stackalloc int[2 * (width + 1)] : pooled.AsSpan(0, 2 * (width + 1));
        Span<int> heights = scratch[..(width + 1)], rising = scratch[(width + 1)..];
        heights.Clear();
        var (best, bestArea) = (default(PixelBox), 0);
        for (var y = 0; y < pixels.Length / width; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++) heights[x] = row[x] >> 24 == 255 ? heights[x] + 1 : 0;
            var count = 0;
            for (var x = 0; x <= width; x++)
            {
                var height = x < width ? heights[x] : 0;
                while (count > 0 && heights[rising[count - 1]] >= height)
                {
                    var top = heights[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if (top * (x - left) > bestArea) (best, bestArea) = (new PixelBox(left, y + 1 - top, x - left, top), top * (x - left));
                }
                rising[count++] = x;
            }
        }
        if (pooled is not null) ArrayPool<int>.Shared.Return(pooled);
        return best;
    }

    static bool ReachesOppositeEdges(RasterKey key, PixelBox area, ReadOnlySpan<uint> pixels, int stride) =>
        (area.Width == key.X && HasInk(pixels, stride, area.Height) && HasInk(pixels[(area.Width - 1)..], stride, area.Height))
        || (area.Height == key.Y && HasInk(pixels, 1, area.Width) && HasInk(pixels[((area.Height - 1) * stride)..], 1, area.Width));

    static bool HasInk(ReadOnlySpan<uint> pixels, int step, int count)
    {
        for (var i = 0; i < count; i++)
            if (pixels[i * step] >> 24 >= LeastTileOpacity) return true;
        return false;
    }

    [ThreadStatic]
    static Canvas? canvas;

    /// <summary>
    /// One surface for each painting thread, kept between paintings, so that everyday art is painted without a fresh
    /// surface and canvas, and so without managed garbage. Art too large for it is painted on a surface of its own.
    /// </summary>
    sealed unsafe class Canvas
    {
        const int Side = 512;

        readonly uint* pixels = (uint*)NativeMemory.AllocZeroed(Side * Side, sizeof(uint));
        readonly SKSurface surface;
        readonly SKCanvas drawing;

        public Canvas()
        {
            surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels, Side * sizeof(uint));
            drawing = surface.Canvas;
        }

        // The thread's canvas lasts as long as the thread, which is the life of the process or of a painter that is done with.
        ~Canvas()
        {
            surface.Dispose();
            NativeMemory.Free(pixels);
        }

        public static bool Fits(PixelBox area) => area.Width <= Side && area.Height <= Side;

        public Bitmap Paint(RasterKey key, PixelBox area)
        {
            var rows = new Span<uint>(pixels, area.Height * Side);
            rows.Clear();
            drawing.Save();
            drawing.ClipRect(new SKRect(0, 0, area.Width, area.Height));
            Replay(drawing, key, area);
            drawing.Restore();
            return Crop(key, area, rows, Side);
        }
    }
}
