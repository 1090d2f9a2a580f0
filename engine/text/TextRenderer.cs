/*
 * Lays out a node's text when the layout is next read, not when a property changes. Setters mark
 * it stale through Change, and bounds and drawing both read Layout, which first brings it up to
 * date.
 */
namespace Moonfable.Engine;

public sealed class TextRenderer : Renderer
{
    static readonly TextStyle DefaultStyle = new();

    readonly TextLayout layout = new();
    bool stale = true;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = DefaultStyle;

    /// <summary>The box about the node that the text wraps, shrinks and aligns in. A side of 0 is unlimited.</summary>
    public Vector2 Area
    {
        get;
        set => Change(ref field, value);
    }

    public TextLayout Layout
    {
        get
        {
            if (stale) layout.Set(Text, Style, Area);
            stale = false;
            return layout;
        }
    }

    public override Box LocalBounds => Layout.Bounds;

    protected internal override void OnCreated() => Runtime.Localization.PrepareText?.Invoke(this);

    protected internal override void Draw(DrawList list, in DrawItem item) => Layout.Draw(list, item, Style.OutlineColor);

    void Change<T>(ref T current, T value)
    {
        // Adds to the mark and never clears it, so setting an equal value leaves an earlier change
        // pending.
        stale |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }
}
