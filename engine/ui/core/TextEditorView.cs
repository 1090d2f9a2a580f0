/*
 * Passes keys and points to a TextEditor and draws its text, selection and caret. PointAt and Draw
 * call Refresh first, because IndexAt and PlaceOf read character positions from the layout. Draw
 * sets slide, the distance the text is shifted left, and PointAt adds it back to find the
 * character.
 */
namespace Moonfable.Engine.Ui;

/// <summary>Shows a <see cref="TextEditor"/> in a box, slid sideways so that the caret stays in sight.</summary>
sealed class TextEditorView
{
    const float CaretWidth = 1.5f;
    const float CaretHeightInCapitals = 1.8f;
    const float SelectionOpacity = 0.25f;
    const double BlinkSeconds = 1.06;

    readonly TextLayout layout = new();
    (string Text, TextStyle Style)? shown;
    float slide;
    double touchedAt;

    public TextEditor Editor { get; } = new();

    /// <summary>True when the text has changed.</summary>
    public bool Type(Keystroke stroke)
    {
        touchedAt = Runtime.Current.Clock.RealTime;
        return Editor.Apply(stroke, Runtime.Current.Clipboard);
    }

    /// <param name="x">From the box's left edge.</param>
    public void PointAt(float x, bool dragging, TextStyle style)
    {
        Refresh(style);
        touchedAt = Runtime.Current.Clock.RealTime;
        Editor.MoveTo(IndexAt(x + slide), dragging || Runtime.Current.Input.Keys.IsHeld(Key.Shift));
    }

    public void Draw(DrawList list, DrawItem item, Box box, TextStyle style, bool focused)
    {
        Refresh(style);
        var (caret, anchor, room) = (PlaceOf(Editor.Caret), PlaceOf(Editor.Anchor), MathF.Max(box.Size.X - CaretWidth, 0));
        // Pulls back a slide that leaves blank space past the text's end, then keeps the caret in
        // the room: with room 100, caret 130 and text end 150, a slide of 0 becomes 30. A negative
        // room would give Clamp its bounds in the wrong order.
        slide = focused ? Math.Clamp(MathF.Min(slide, PlaceOf(Editor.Text.Length) - room), MathF.Max(caret - room, 0), caret) : 0;
        // Must precede the shift below, as box is in the unshifted space.
        item = Paint.Clipped(item, box);
        item.Transform = Matrix3x2.CreateTranslation(box.Min.X - slide, box.Center.Y) * item.Transform;

        var reach = style.Size * CaretHeightInCapitals / 2;
        if (focused) Paint.Fill(list, item, Box.Between(new(anchor, -reach), new(caret, reach)), style.Color.Faded(SelectionOpacity));
        layout.Draw(list, item, Color.Clear);
        // Counting from the last touch keeps the caret lit for the first 0.53 seconds after a key
        // or a click.
        if (focused && (Runtime.Current.Clock.RealTime - touchedAt) % BlinkSeconds < BlinkSeconds / 2)
            Paint.Fill(list, item, Box.Between(new(caret, -reach), new(caret + CaretWidth, reach)), style.Color);
    }

    void Refresh(TextStyle style)
    {
        if (shown == (Editor.Text, style)) return;
        shown = (Editor.Text, style);
        layout.Set(Editor.Text, style with { Align = TextAlign.Left, Anchor = TextAnchor.Middle, Markup = false }, default);
    }

    int IndexAt(float x)
    {
        // The character's middle decides: with its pen at 10 and an advance of 8, an x of 13 falls
        // before it and 15 after.
        foreach (ref readonly var character in layout.Characters)
            if (x < character.Pen.X + character.Advance / 2) return character.Index;
        return Editor.Text.Length;
    }

    float PlaceOf(int index)
    {
        foreach (ref readonly var character in layout.Characters)
            if (character.Index >= index) return character.Pen.X;
        return layout.Characters is [.., var last] ? last.Pen.X + last.Advance : 0;
    }
}
