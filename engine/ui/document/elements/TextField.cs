/*
 * A field whose text lives in the editor of its inner InputBox. The box takes no focus itself, so
 * the field receives pointer and keys and passes them to the box's view. The box draws the view
 * and asks its parent whether it has the focus.
 */
namespace Moonfable.Engine.Ui;

public sealed class TextField : Field
{
    readonly InputBox input;

    public TextField() => input = Add(Part(new InputBox(), "field-input"));

    /// <summary>Enter was pressed in it.</summary>
    public event Action? Submitted;

    internal override string Kind => "text-field";

    private protected override string Shown
    {
        get => input.View.Editor.Text;
        set => input.View.Editor.Text = value;
    }

    private protected override void OnTabbed() => input.View.Editor.SelectAll();

    /// <summary>
    /// The view expects a distance from the left edge of the text area, not a world position.
    /// </summary>
    private protected override void OnPointed(Vector2 point, bool dragging) => input.View.PointAt(point.X - input.Left, dragging, input.Style.Text);

    private protected override void OnTyped(Keystroke stroke)
    {
        // Keys do not reach the base method, so Enter submits and Space goes to the editor, and
        // neither raises Clicked.
        if (stroke.Key == Key.Enter) Submitted?.Invoke();
        else if (input.View.Type(stroke)) NotifyChanged();
    }

    sealed class InputBox : Element
    {
        public TextEditorView View { get; } = new();
        public float Left => ContentBox.Min.X;

        private protected override void DrawContent(DrawList list, in DrawItem item) => View.Draw(list, item, ContentBox, Style.Text, Parent!.HasFocus);
    }
}
