/*
 * Holds an element's placed box and draws it. FlexLayout calls Place, which turns layout
 * coordinates into world ones and settles how far the element can scroll. Draw then paints the
 * box, the content, the children and the scroll bar, in that order, and relies on the Bounds from
 * the last Place.
 */
namespace Moonfable.Engine.Ui;

public partial class Element
{
    const float OutlineDistance = 4;
    const float ScrollBarWidth = 4;
    const float ScrollBarOpacity = 0.3f;

    /// <summary>
    /// Above zero only for an element that scrolls and whose children do not fit; clipping, the
    /// scroll bar and wheel input all depend on it.
    /// </summary>
    float overflow;

    /// <summary>In the world, as last laid out and before any scale.</summary>
    public Box Bounds { get; private set; }

    internal float ScrollOffset { get; private set; }

    /// <summary>For an absolute element: it opens below that one, equally wide, instead of covering its parent.</summary>
    internal Element? HangsFrom { get; init; }

    /// <summary>
    /// Min is the lower left corner in the world, so the bottom padding goes there and the top
    /// padding to Max.
    /// </summary>
    private protected Box ContentBox => Box.Between(
        Bounds.Min + new Vector2(Style.Padding.Before.X, Style.Padding.After.Y),
        Bounds.Max - new Vector2(Style.Padding.After.X, Style.Padding.Before.Y));

    bool IsRaised => Scale != Vector2.One;

    /// <param name="width">None measures it without wrapping.</param>
    internal virtual Vector2 MeasureContent(float? width) => default;

    /// <param name="overflow">By how much the children are too tall.</param>
    internal void Place(Vector2 corner, Vector2 size, float overflow)
    {
        // Layout counts y downward and the world upward: corner (10, 20) with size (100, 40) gives
        // centre (60, -40) and extents (50, 20).
        Bounds = new((corner + size / 2) * new Vector2(1, -1), size / 2);
        this.overflow = Style.Scrolls ? overflow : 0;
        // Wheel input changes the offset without a limit, and content may have shrunk, so it is
        // brought into range here.
        ScrollOffset = Math.Clamp(ScrollOffset, 0, this.overflow);
        OnPlaced();
    }

    /// <summary>
    /// The item is passed by value, so the transforms set here reach the children but not the
    /// siblings.
    /// </summary>
    internal void Draw(DrawList list, DrawItem item)
    {
        if (!IsLaidOut || !IsVisible) return;
        if (IsRaised) item.Transform = Matrix3x2.CreateScale(Scale, Bounds.Center) * item.Transform;
        if (Style.TurnsPerSecond != 0) item.Transform = Matrix3x2.CreateRotation(SpinAngle(), Bounds.Center) * item.Transform;
        DrawBox(list, item);
        DrawContent(list, item);

        var inner = overflow > 0 ? Paint.Clipped(item, Bounds) : item;
        // Scaled children are drawn in a second pass, over their siblings. Pick searches in the
        // reverse order and has to stay in step.
        foreach (var raised in (ReadOnlySpan<bool>)[false, true])
            foreach (var child in children)
                if (child.IsRaised == raised) child.Draw(list, inner);
        if (overflow > 0) DrawScrollBar(list, item);
    }

    private protected virtual void OnPlaced() { }

    private protected virtual void DrawContent(DrawList list, in DrawItem item) { }

    /// <summary>
    /// Whole turns are dropped before the result is narrowed to float. With y upward, the minus
    /// sign makes a positive speed turn clockwise.
    /// </summary>
    float SpinAngle() => (float)(Runtime.Current.Clock.RealTime * Style.TurnsPerSecond % 1) * -float.Tau;

    void DrawBox(DrawList list, in DrawItem item)
    {
        // The ring lies outside the border, and its radius grows by the same distance to keep the
        // corners parallel.
        var (style, ring) = (Style, Bounds with { Extents = Bounds.Extents + new Vector2(OutlineDistance) });
        Paint.Shadow(list, item, Bounds, style.Shadow.Color, style.Shadow.Width);
        Paint.Fill(list, item, Bounds, BackgroundColor ?? style.Background, style.Radius);
        Paint.Image(list, item, ContentBox, BackgroundImage.IsEmpty ? style.Image : BackgroundImage, style.ImageTint);
        Paint.Outline(list, item, Bounds, style.Border.Color, style.Radius, style.Border.Width);
        Paint.Outline(list, item, ring, style.Outline.Color, style.Radius + OutlineDistance, style.Outline.Width);
    }

    void DrawScrollBar(DrawList list, in DrawItem item)
    {
        // The visible part of the whole height. With a height of 100 and an overflow of 300 it is
        // 0.25: the thumb is 25 long and, at the full offset of 300, starts 75 down and ends at
        // the bottom edge.
        var share = Bounds.Size.Y / (Bounds.Size.Y + overflow);
        var corner = Bounds.Max - new Vector2(ScrollBarWidth / 2, ScrollOffset * share);
        var thumb = Box.Between(corner, corner - new Vector2(ScrollBarWidth, Bounds.Size.Y * share));
        Paint.Fill(list, item, thumb, Style.Text.Color.Faded(ScrollBarOpacity), ScrollBarWidth / 2);
    }
}
