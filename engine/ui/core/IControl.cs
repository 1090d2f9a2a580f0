namespace Moonfable.Engine.Ui;

[Flags]
public enum ControlState
{
    None = 0,
    Hovered = 1,
    Pressed = 2,
    Focused = 4,

    /// <summary>Focused by the Tab key, so it should show a ring.</summary>
    Tabbed = 8,
}

/// <summary>What the <see cref="EventSystem"/> needs of a canvas control or a document element. Points are in the world.</summary>
public interface IControl
{
    Box Bounds { get; }
    bool IsShown { get; }
    bool TakesFocus { get; }

    internal void SetState(ControlState state, bool on);

    /// <summary>The pointer went down on the control or, when <paramref name="dragging"/>, is still down.</summary>
    internal void PointAt(Vector2 point, bool dragging);

    internal void Click();

    internal void Type(Keystroke stroke);

    internal void Scroll(float notches);
}
