using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Moonfable.Engine;

/// <summary>One character of a laid-out text. Blanks and line breaks have a place but no glyph.</summary>
public struct PlacedCharacter
{
    public Glyph? Glyph;
    public Glyph? Outline;

    /// <summary>Where it begins in the source text.</summary>
    public int Index;

    /// <summary>The left end of its advance, on the baseline.</summary>
    public Vector2 Pen;

    public float Advance;

    /// <summary>Node units for each lettering unit.</summary>
    public float Scale;

    public Color Color;
    public int Line;
    internal float RelativeSize;
    internal float RelativeAdvance;
    internal bool BreaksLine;
}

/// <summary>Measures, wraps, shrinks and aligns a text. One layout can be set again and again without allocating.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.95f;

    readonly List<PlacedCharacter> characters = [];
    readonly List<float> lineWidths = [];

    public ReadOnlySpan<PlacedCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public Box Bounds { get; private set; }

    /// <summary>The height of a capital after shrinking.</summary>
    public float Size { get; private set; }

    public int LineCount => lineWidths.Count;

    /// <summary>False when the text leaves its area even at its smallest size.</summary>
    public bool Fits { get; private set; }

    /// <param name="area">A box about the origin to fill; a side of 0 is unlimited, and the text is then aligned on the origin.</param>
    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 area)
    {
        Shape(text, style);
        for (Size = style.Size; ; Size = MathF.Max(style.MinSize, Size * ShrinkStep))
        {
            var canShrink = style.MinSize > 0 && Size > style.MinSize;
            var extent = Flow(style, style.Wrap && area.X > 0 ? area.X : float.MaxValue, splitWords: !canShrink);
            Fits = (area.X <= 0 || extent.X <= area.X + 1e-4f) && (area.Y <= 0 || extent.Y <= area.Y + 1e-4f);
            if (!Fits && canShrink) continue;
            Align(style, area, extent);
            return;
        }
    }

    /// <summary>Outlines come first, so that none covers a neighbouring letter.</summary>
    public void Draw(DrawList list, in DrawItem item, Color outlineColor)
    {
        foreach (ref readonly var character in Characters) Draw(list, item, character, character.Outline, outlineColor);
        foreach (ref readonly var character in Characters) Draw(list, item, character, character.Glyph, character.Color);
    }

    static void Draw(DrawList list, in DrawItem item, in PlacedCharacter character, Glyph? glyph, Color color)
    {
        if (glyph is null) return;
        var scale = character.Scale;
        var place = new Matrix3x2(scale, 0, 0, scale, character.Pen.X + (character.Advance - glyph.Width * scale) / 2, character.Pen.Y);
        list.Add(item with { Graphic = glyph, Transform = place * item.Transform, Color = item.Color * color });
    }

    void Shape(ReadOnlySpan<char> text, TextStyle style)
    {
        characters.Clear();
        var look = new Look(style.Bold, style.Color, 1);
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (style.Markup && (length = ReadTag(text[index..], style, ref look)) > 0) continue;
            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            var stroke = look.Bold ? Font.BoldStroke : Font.RegularStroke;
            var glyph = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) ? null : style.Font.GlyphOf(rune, stroke);
            var advance = Rune.IsControl(rune) ? 0 : (glyph?.Width + stroke + Font.Gap ?? Font.BlankAdvance) + style.CharacterSpacing;
            characters.Add(new PlacedCharacter
            {
                Glyph = glyph, Index = index, Color = look.Color, BreaksLine = rune.Value == '\n',
                Outline = glyph is not null && style.OutlineWidth > 0 ? style.Font.GlyphOf(rune, stroke + 2 * style.OutlineWidth) : null,
                RelativeSize = look.Size, RelativeAdvance = advance * look.Size,
            });
        }
    }

    /// <summary>The length of the tag that the text begins with; 0 when it begins with none that we know.</summary>
    static int ReadTag(ReadOnlySpan<char> text, TextStyle style, ref Look look)
    {
        if (text[0] != '<' || text.IndexOf('>') is not (> 0 and var end)) return 0;
        var tag = text[1..end];
        if (tag is "b" or "/b") look.Bold = tag is "b" || style.Bold;
        else if (tag is "/color") look.Color = style.Color;
        else if (tag is "/size") look.Size = 1;
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color)) look.Color = color;
        else if (tag.StartsWith("size=") && tag[^1] == '%' && float.TryParse(tag[5..^1], CultureInfo.InvariantCulture, out var percent)) look.Size = percent / 100;
        else return 0;
        return end + 1;
    }

    Vector2 Flow(TextStyle style, float limit, bool splitWords)
    {
        var placed = CollectionsMarshal.AsSpan(characters);
        var scale = Size / Font.CapHeight;
        var pitch = (Font.LineHeight + style.LineSpacing) * scale;
        var widest = 0f;
        lineWidths.Clear();
        for (var start = 0; start < placed.Length;)
        {
            var (pen, width) = (0f, 0f);
            var end = LineEnd(placed, start, limit / scale, splitWords);
            foreach (ref var character in placed[start..end])
            {
                (character.Scale, character.Advance) = (character.RelativeSize * scale, character.RelativeAdvance * scale);
                (character.Line, character.Pen) = (lineWidths.Count, new(pen, -Size - lineWidths.Count * pitch));
                pen += character.Advance;
                if (character.Glyph is not null) width = pen;
            }
            lineWidths.Add(width);
            (widest, start) = (MathF.Max(widest, width), end);
        }
        return new(widest, Size + Math.Max(lineWidths.Count - 1, 0) * pitch);
    }

    static int LineEnd(ReadOnlySpan<PlacedCharacter> placed, int start, float limit, bool splitWords)
    {
        var (width, wordStart) = (0f, start);
        for (var i = start; i < placed.Length; i++)
        {
            if (placed[i].BreaksLine) return i + 1;
            width += placed[i].RelativeAdvance;
            if (placed[i].Glyph is null) wordStart = i + 1;
            else if (width > limit + 1e-3f && wordStart > start) return wordStart;
            else if (width > limit + 1e-3f && splitWords && i > start) return i;
        }
        return placed.Length;
    }

    void Align(TextStyle style, Vector2 area, Vector2 extent)
    {
        var (across, down) = ((int)style.Align / 2f, (int)style.Anchor / 2f);
        var top = area.Y / 2 - (area.Y - extent.Y) * down;
        foreach (ref var character in CollectionsMarshal.AsSpan(characters)) character.Pen += new Vector2(Left(lineWidths[character.Line]), top);
        Bounds = Box.Between(new(Left(extent.X), top), new(Left(extent.X) + extent.X, top - extent.Y));

        float Left(float width) => (area.X - width) * across - area.X / 2;
    }

    record struct Look(bool Bold, Color Color, float Size);
}
