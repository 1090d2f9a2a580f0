/*
 * Takes the EventSystem's calls through IControl and passes points, clicks and keys to virtual
 * methods, but only while Interactable. State changes pass regardless, so a disabled control still
 * knows that it is hovered. Subclasses read the flags with Is.
 */
namespace Moonfable.Engine.Ui;

/// <summary>A canvas control. It covers the <see cref="CanvasRect"/> on its node, and draws a ring round that while it has the keyboard.</summary>
public abstract class Selectable : CanvasGraphic, IControl
{
    const float RingWidth = 2;

    private protected Selectable() { }

    public bool Interactable { get; set; } = true;
    public Color RingColor { get; set; }

    public bool IsShown => IsLive;
    public bool TakesFocus => Interactable;

    private protected ControlState State { get; private set; }

    void IControl.SetState(ControlState changed, bool on)
    {
        State = on ? State | changed : State & ~changed;
        // Holds only when Tabbed comes alone, as SelectNext sends it; a combined mask would not
        // match.
        if (on && changed == ControlState.Tabbed) OnTabbed();
    }

    void IControl.PointAt(Vector2 point, bool dragging)
    {
        if (Interactable) OnPointed(Node.ToLocal(new(point, 0)).XY, dragging);
    }

    void IControl.Click()
    {
        if (Interactable) OnClicked();
    }

    void IControl.Type(Keystroke stroke)
    {
        if (Interactable) OnTyped(stroke);
    }

    // Nothing on a canvas scrolls.
    void IControl.Scroll(float notches) { }

    private protected bool Is(ControlState wanted) => (State & wanted) != 0;

    /// <summary>
    /// The radius grows with the distance to keep the gap even: at distance 4 a radius of 8 becomes
    /// 12, and the 2-unit line inside that box leaves a 2-unit gap.
    /// </summary>
    private protected void DrawRing(DrawList list, in DrawItem item, float distance) => Paint.Outline(list, item,
        new(default, LocalBounds.Extents + new Vector2(distance)), RingColor, (Node.Get<CanvasImage>()?.Radius ?? 0) + distance, RingWidth);

    private protected virtual void OnTabbed() { }

    /// <param name="point">In the node's space.</param>
    private protected virtual void OnPointed(Vector2 point, bool dragging) { }

    private protected virtual void OnClicked() { }

    private protected abstract void OnTyped(Keystroke stroke);
}
