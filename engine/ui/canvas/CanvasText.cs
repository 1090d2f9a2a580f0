namespace Moonfable.Engine.Ui;

/// <summary>A text that wraps and aligns in its rectangle. It pales inside a control that is not interactable.</summary>
public sealed class CanvasText : CanvasGraphic
{
    const float DisabledOpacity = 0.35f;

    readonly TextLayout layout = new();
    (string, TextStyle, Vector2)? laidOut;

    public string Text { get; set; } = "";
    public required TextStyle Style { get; set; }

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        var wanted = (Text, Style, LocalBounds.Size);
        if (laidOut != wanted) layout.Set(Text, Style, LocalBounds.Size);
        laidOut = wanted;
        var opacity = Node.GetAbove<Selectable>() is { Interactable: false } ? DisabledOpacity : 1;
        layout.Draw(list, item with { Color = item.Color * Tint.Faded(opacity) }, Style.OutlineColor);
    }
}
