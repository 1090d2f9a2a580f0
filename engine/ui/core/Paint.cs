/*
 * Adds at most one stretched sprite or quad per call to a draw list. Fill, Outline, Shadow and
 * Image pick a graphic and hand it to Put, which places it in the box and tints it. Rounded and
 * shadow sprites are built from SVG text on first use and kept in two static caches, keyed by
 * whole-unit radius and line width, or by reach.
 */
using System.Collections.Concurrent;

namespace Moonfable.Engine.Ui;

/// <summary>The shapes that controls are made of. Each is a small white sprite, stretched by its middle and tinted.</summary>
static class Paint
{
    const float ShadowDropPerReach = 0.25f;

    static readonly ConcurrentDictionary<(int Radius, float Line), Sprite> Rounded = new();
    static readonly ConcurrentDictionary<int, Sprite> Shadows = new();

    public static void Fill(DrawList list, in DrawItem item, Box box, Color color, float radius = 0)
    {
        if (radius < 1) Put(list, item, Mesh.Quad, box, color);
        else Outline(list, item, box, color, radius, line: 0);
    }

    /// <param name="line">The width of the line, which lies inside the box; 0 fills the box.</param>
    public static void Outline(DrawList list, in DrawItem item, Box box, Color color, float radius, float line)
    {
        if (color.A <= 0) return;
        // The corner is held to half the shorter side, but not below the line's width, and cut to
        // whole units, which limits the number of cached sprites: radius 30 in a 200 by 40 box
        // gives 20.
        var fitting = (int)MathF.Max(MathF.Min(radius, MathF.Min(box.Extents.X, box.Extents.Y)), line);
        Put(list, item, Rounded.GetOrAdd((fitting, line), MakeRounded), box, color);
    }

    public static void Shadow(DrawList list, in DrawItem item, Box box, Color color, float reach)
    {
        if (color.A <= 0 || reach < 1) return;
        // A reach of 32 extends the box by 32 on all sides and lowers it by 8.
        var spread = new Box(box.Center - new Vector2(0, reach * ShadowDropPerReach), box.Extents + new Vector2(reach));
        Put(list, item, Shadows.GetOrAdd((int)reach, MakeShadow), spread, color);
    }

    public static void Image(DrawList list, in DrawItem item, Box box, UiImage image, Color tint)
    {
        if (!image.IsEmpty) Put(list, item with { Texture = image.Texture }, image.Sprite ?? (Graphic)Mesh.Quad, box, tint);
    }

    public static DrawItem Clipped(in DrawItem item, Box box)
    {
        var clip = box.Transformed(item.Transform);
        var outer = item.Clip ?? clip;
        var min = Vector2.Max(clip.Min, outer.Min);
        // Where the two clips do not overlap, the outer Max gives an empty box instead of an
        // inverted one.
        return item with { Clip = Box.Between(min, Vector2.Max(min, Vector2.Min(clip.Max, outer.Max))) };
    }

    static void Put(DrawList list, DrawItem item, Graphic graphic, Box box, Color color)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0) return;
        // A sprite is given its size so that its border is not stretched; a mesh is scaled to the
        // box instead.
        var (scale, size) = graphic is Sprite ? (Vector2.One, box.Size) : (box.Size, default);
        item.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(box.Center) * item.Transform;
        list.Add(item with { Graphic = graphic, Size = size, Color = item.Color * color });
    }

    static Sprite MakeRounded((int Radius, float Line) shape)
    {
        var (border, line) = (shape.Radius + 1, shape.Line);
        var (inset, side) = (line / 2, 2 * border + 2 - line);
        // Formatted invariantly here because Sliced receives it as finished text; a decimal comma
        // would break the SVG.
        var paint = line > 0 ? FormattableString.Invariant($"fill='none' stroke='#fff' stroke-width='{line}'") : "fill='#fff'";
        return Sliced(border, $"<rect x='{inset}' y='{inset}' width='{side}' height='{side}' rx='{shape.Radius - inset}' {paint}/>");
    }

    static Sprite MakeShadow(int reach) => Sliced(2 * reach, $"""
        <radialGradient id='fade'>
          <stop offset='0.05' stop-color='#fff'/><stop offset='0.45' stop-color='#fff' stop-opacity='0.4'/>
          <stop offset='0.75' stop-color='#fff' stop-opacity='0.08'/><stop offset='1' stop-color='#fff' stop-opacity='0'/>
        </radialGradient>
        <rect width='{4 * reach + 2}' height='{4 * reach + 2}' fill='url(#fade)'/>
        """);

    /// <summary>A square sprite with a middle of two units, from shapes that are given in units.</summary>
    static Sprite Sliced(int border, FormattableString shapes)
    {
        const int Scale = (int)Picture.SvgUnitsPerUnit;
        var side = (2 * border + 2) * Scale;
        return Picture.Parse("control shape", $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {side} {side}' data-border='{border * Scale}'>
              <g transform='scale({Scale})'>{FormattableString.Invariant(shapes)}</g>
            </svg>
            """).Root.Sprite;
    }
}
