namespace Moonfable.Engine.Ui;

/// <summary>A text that wraps at its box. It is shown as it stands: tags in it mean nothing.</summary>
public class Label : Element
{
    // Units. Without it, rounding could wrap a text in the very width that it was measured to need.
    const float Slack = 0.1f;

    readonly TextLayout layout = new();

    public string Text { get; set => Change(ref field, value, styles: false); } = "";

    internal override string Kind => "label";

    internal override Vector2 MeasureContent(float? width)
    {
        var style = Style.Text;
        layout.Set(Text, style, new(width ?? 0, 0));
        var pitch = style.Size * (Font.LineHeight + style.LineSpacing) / Font.CapHeight;
        return new(layout.Bounds.Size.X + Slack, Math.Max(layout.LineCount, 1) * pitch);
    }

    private protected override void OnPlaced() => layout.Set(Text, Style.Text, ContentBox.Size);

    private protected override void DrawContent(DrawList list, in DrawItem item) =>
        layout.Draw(list, item with { Transform = Matrix3x2.CreateTranslation(ContentBox.Center) * item.Transform }, default);
}
