/*
 * Joins Selectable, which gates and delivers input, to a TextEditorView, which edits and draws the
 * text; the field itself converts between its node's centred space and the padded text box.
 */
namespace Moonfable.Engine.Ui;

/// <summary>A line of text to type into, drawn over the image on its node.</summary>
public sealed class InputField : Selectable
{
    const float Padding = 12;

    readonly TextEditorView view = new();

    public string Text
    {
        get => view.Editor.Text;
        set => view.Editor.Text = value;
    }

    public required TextStyle Style { get; set; }

    Box TextBox => new(default, Vector2.Max(LocalBounds.Extents - new Vector2(Padding, 0), default));

    protected internal override void Draw(DrawList list, in DrawItem item)
    {
        if (Is(ControlState.Focused)) DrawRing(list, item, distance: 0);
        view.Draw(list, item, TextBox, Style, Is(ControlState.Focused));
    }

    private protected override void OnTabbed() => view.Editor.SelectAll();

    /// <summary>
    /// In a field 200 wide the text box starts at -88, so a point at -80 is passed on as 8.
    /// </summary>
    private protected override void OnPointed(Vector2 point, bool dragging) => view.PointAt(point.X - TextBox.Min.X, dragging, Style);

    private protected override void OnTyped(Keystroke stroke) => view.Type(stroke);
}
