/*
 * Turns each graphic into a picture recorded once and kept for the life of the process, so
 * painting it at another size only replays it. Of hands out the picture, making it through Record
 * on first demand, and Record picks the Draw overload for a sprite's SVG or a glyph's path. A
 * glyph without a path falls back to a system font. IsReady lets a caller with little time learn
 * whether Of would first have to record a sprite.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Moonfable.Desktop;

/// <summary>
/// Graphics as recorded drawings that can be replayed at any size, with y upward: a sprite's frame is the square from
/// (0, 0) to (<see cref="Span"/>, <see cref="Span"/>), and a glyph's origin is (0, 0). Safe to use from any thread.
/// </summary>
static class Outlines
{
    /// <summary>What the numbers of a <see cref="RasterKey"/> measure.</summary>
    public const float Span = 1024;

    const float SystemFontSize = 19;
    const float SystemFontStroke = 1.8f;

    /// <summary>
    /// GetOrAdd may build two Lazy values when threads race, but only the stored one is ever
    /// evaluated, so a graphic is recorded once.
    /// </summary>
    static readonly ConcurrentDictionary<Graphic, Lazy<SKPicture>> Recorded = new();

    public static SKPicture Of(Graphic graphic) => Recorded.GetOrAdd(graphic, static graphic => new(() => Record(graphic))).Value;

    /// <summary>
    /// Glyphs count as ready even when unrecorded, so only sprites can be turned away.
    /// </summary>
    public static bool IsReady(Graphic graphic) => graphic is Glyph || (Recorded.TryGetValue(graphic, out var outline) && outline.IsValueCreated);

    static SKPicture Record(Graphic graphic)
    {
        using var recorder = new SKPictureRecorder();

        // With a tree, the picture's bounds shrink to what is really drawn.
        var canvas = recorder.BeginRecording(graphic is Sprite ? new(0, 0, Span, Span) : new(-Span, -Span, Span, Span), useRTree: true);
        try
        {
            if (graphic is Sprite sprite) Draw(canvas, sprite);
            else Draw(canvas, (Glyph)graphic);
        }
        catch (Exception failure)
        {
            // The picture is still finished and kept, blank or partial, so a failing graphic is
            // logged once and not tried again.
            Log.Error($"Could not draw {graphic}: {failure.Message}");
        }
        return recorder.EndRecording();
    }

    static void Draw(SKCanvas canvas, Sprite sprite)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(sprite.ToSvg()) is not { } drawing) return;
        // Flips y: in a drawing 512 high, y = 0 lands on 1024 and y = 512 on 0.
        canvas.Translate(0, Span);
        canvas.Scale(Span / drawing.CullRect.Width, -Span / drawing.CullRect.Height);
        drawing.Playback(canvas);
    }

    static void Draw(SKCanvas canvas, Glyph glyph)
    {
        canvas.Scale(Span / RasterKey.GlyphSpan, -Span / RasterKey.GlyphSpan);
        canvas.Translate(0, -Font.CapHeight);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (glyph.Path is null)
        {
            DrawFromSystemFont(canvas, glyph, paint);
            return;
        }
        using var path = SKPath.ParseSvgPathData(glyph.Path);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, glyph.Stroke);
        canvas.DrawPath(path, paint);
    }

    static void DrawFromSystemFont(SKCanvas canvas, Glyph glyph, SKPaint paint)
    {
        var typeface = SKFontManager.Default.MatchCharacter(glyph.SystemFamily ?? "sans-serif", SKFontStyle.Normal, null, glyph.Character.Value);
        using var font = new SKFont(typeface ?? SKTypeface.Default, SystemFontSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var text = glyph.Character.ToString();
        var room = glyph.Width + Font.RegularStroke + Font.Gap;
        // Narrows text wider than its room, never widens it; the floor of 1 avoids dividing by a
        // zero width.
        font.ScaleX = MathF.Min(1, room / MathF.Max(font.MeasureText(text), 1));
        // Only stroke beyond 1.8 is added around the filled letter: 2.5 adds 0.7, while 1.8 or
        // less leaves plain fill, as Skia would draw a zero-width stroke as a hairline.
        paint.StrokeWidth = MathF.Max(0, glyph.Stroke - SystemFontStroke);
        paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawText(text, glyph.Width / 2, Font.CapHeight + Font.RegularStroke / 2, SKTextAlign.Center, font, paint);
    }
}
