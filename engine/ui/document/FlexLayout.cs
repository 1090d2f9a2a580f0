/*
 * Sizes and places a subtree from the given element down. Arrange gets the children's sizes from
 * SizesOf, records the element's own box through Place, then moves a pen along the main axis and
 * calls itself for each child. SizesOf settles both axes, falling back on NaturalWidth and
 * NaturalHeight, which measure a subtree without placing it. Absolute children take no part in
 * this and are arranged last.
 */
namespace Moonfable.Engine.Ui;

/// <summary>Places elements in rows and columns. Widths are settled first, because a text's height follows from its width.</summary>
static class FlexLayout
{
    const int Across = 0;
    const int Down = 1;

    /// <param name="corner">The upper left one, with y counted downward.</param>
    public static void Arrange(Element element, Vector2 corner, Vector2 size)
    {
        var style = element.Style;
        var inner = Vector2.Max(size - style.Padding.Total, default);
        var (main, cross) = style.IsRow ? (Across, Down) : (Down, Across);
        var children = InFlow(element);
        var sizes = SizesOf(style, children, inner.X, inner.Y);
        var spare = inner[main] - Span(style, children, sizes, main);
        // This has to come before the pen is set, because Place clamps the ScrollOffset that the
        // pen subtracts. Only a column reports overflow, so a row does not scroll.
        element.Place(corner, size, overflow: style.IsRow ? 0 : MathF.Max(-spare, 0));

        var pen = corner + style.Padding.Before - new Vector2(0, element.ScrollOffset);
        pen[main] += Lead(style.Justify, MathF.Max(spare, 0));
        // Three children 20 wide with a gap of 5 span 70. In a room of 100 that leaves 30 to
        // spare, so SpaceBetween widens each gap to 5 + 30 / 2 = 20.
        var gap = style.Gap + (style.Justify == Placement.SpaceBetween && children.Length > 1 ? MathF.Max(spare, 0) / (children.Length - 1) : 0);
        foreach (var (child, childSize) in children.Zip(sizes))
        {
            var margin = child.Style.Margin;
            var place = pen + margin.Before;
            place[cross] += Lead(child.Style.AlignSelf ?? style.AlignItems, inner[cross] - childSize[cross] - margin.Total[cross]);
            Arrange(child, place, childSize);
            pen[main] += childSize[main] + margin.Total[main] + gap;
        }
        // The flow is placed by now, so an element that hangs from something in it finds
        // up-to-date Bounds.
        foreach (var child in element.Children.Where(child => child.IsLaidOut && child.Style.IsAbsolute)) ArrangeAbsolute(child, corner, size);
    }

    static void ArrangeAbsolute(Element element, Vector2 parentCorner, Vector2 parentSize)
    {
        var margin = element.Style.Margin;
        // Bounds have y upward, so the hook's lower left corner is negated to count downward: Min
        // (10, -40) puts the element at (10, 40). Without a hook it covers the parent's whole box,
        // padding included, less its own margins.
        if (element.HangsFrom?.Bounds is not { } hook) Arrange(element, parentCorner + margin.Before, parentSize - margin.Total);
        else Arrange(element, new Vector2(hook.Min.X, -hook.Min.Y) + margin.Before, new(hook.Size.X, NaturalHeight(element, hook.Size.X)));
    }

    static Element[] InFlow(Element element) => [.. element.Children.Where(child => child.IsLaidOut && !child.Style.IsAbsolute)];

    static float Lead(Placement placement, float spare) => placement switch { Placement.Center => spare / 2, Placement.End => spare, _ => 0 };

    /// <summary>The room that children of these sizes take along an axis, with their margins and the gaps between them.</summary>
    static float Span(Style parent, Element[] children, Vector2[] sizes, int axis)
    {
        // Max throws on an empty sequence, and the gap count would be -1.
        if (children.Length == 0) return 0;
        var outer = children.Select((child, i) => sizes[i][axis] + child.Style.Margin.Total[axis]);
        return parent.IsRow == (axis == Across) ? outer.Sum() + parent.Gap * (children.Length - 1) : outer.Max();
    }

    /// <param name="height">None while the parent's own height is being worked out.</param>
    static Vector2[] SizesOf(Style parent, Element[] children, float width, float? height)
    {
        var sizes = new Vector2[children.Length];
        // A column caps a natural width at its room so that text wraps. A row leaves it uncapped,
        // for Share to shrink.
        Settle(Across, width, i => parent.IsRow ? NaturalWidth(children[i]) : MathF.Min(NaturalWidth(children[i]), Room(i, Across, width)));
        Settle(Down, height, i => NaturalHeight(children[i], sizes[i].X));
        return sizes;

        float Room(int i, int axis, float whole) => MathF.Max(whole - children[i].Style.Margin.Total[axis], 0);

        void Settle(int axis, float? whole, Func<int, float> natural)
        {
            var isMain = parent.IsRow == (axis == Across);
            for (var i = 0; i < children.Length; i++)
            {
                var style = children[i].Style;
                var stretches = !isMain && (style.AlignSelf ?? parent.AlignItems) == Placement.Stretch;
                // An explicit size wins over this, and the natural size comes after it. While the
                // whole is unknown, stretching and Basis do not count, and a size given as a share
                // falls through to the natural one.
                float? given = whole is not { } known ? null : stretches ? Room(i, axis, known) : isMain ? style.Basis : null;
                sizes[i][axis] = Limit(style, axis, style.Size[axis]?.Of(whole) ?? given ?? natural(i), whole);
            }
            if (isMain && whole is { } room) Share(children, sizes, axis, room - Span(parent, children, sizes, axis), room);
        }
    }

    static void Share(Element[] children, Vector2[] sizes, int axis, float spare, float whole)
    {
        // Shrinking is weighted by size, so that large children give up more: with 30 too much,
        // sizes 100 and 50 and equal Shrink, they become 80 and 40.
        float[] weights = [.. children.Select((child, i) => spare >= 0 ? child.Style.Grow : child.Style.Shrink * sizes[i][axis])];
        if (weights.Sum() is not (> 0 and var total)) return;
        for (var i = 0; i < children.Length; i++) sizes[i][axis] = Limit(children[i].Style, axis, sizes[i][axis] + spare * weights[i] / total, whole);
    }

    /// <summary>
    /// The minimum is applied last and so wins over a smaller maximum. A limit that is a share of
    /// an unknown whole has no effect.
    /// </summary>
    static float Limit(Style style, int axis, float size, float? whole) =>
        MathF.Max(MathF.Min(size, style.Most[axis]?.Of(whole) ?? size), style.Least[axis]?.Of(whole) ?? 0);

    static float NaturalWidth(Element element)
    {
        var (style, children) = (element.Style, InFlow(element));
        Vector2[] sizes = [.. children.Select(child => new Vector2(NaturalWidth(child), 0))];
        var content = MathF.Max(element.MeasureContent(width: null).X, Span(style, children, sizes, Across));
        // An explicit width already includes the padding; a measured one needs it added.
        return Limit(style, Across, style.Size[Across]?.Of(null) ?? content + style.Padding.Total.X, null);
    }

    /// <summary>
    /// Leaves out the element's own height and limits, which Settle applies to the result. The
    /// children get no known height, so nothing grows or shrinks downward here.
    /// </summary>
    static float NaturalHeight(Element element, float width)
    {
        var (style, children) = (element.Style, InFlow(element));
        var inner = MathF.Max(width - style.Padding.Total.X, 0);
        return MathF.Max(element.MeasureContent(inner).Y, Span(style, children, SizesOf(style, children, inner, null), Down)) + style.Padding.Total.Y;
    }
}
