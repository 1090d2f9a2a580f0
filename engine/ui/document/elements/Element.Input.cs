/*
 * Makes an element respond to pointer, wheel and keys. Pick finds the element under a point, and
 * the IControl members pass input on to virtual methods that fields override. State changes go
 * through Change, so the document is restyled only when a flag really differs. Clicks rise from
 * the element through its parents.
 */
namespace Moonfable.Engine.Ui;

public partial class Element : IControl
{
    const float UnitsPerWheelNotch = 48;

    ControlState state;

    /// <summary>Also raised for a click on anything within it, and for Enter or Space while it has the focus.</summary>
    public event Action? Clicked;

    public virtual bool TakesFocus => Clicked is not null;
    public bool HasFocus => Is(ControlState.Focused);

    void IControl.SetState(ControlState changed, bool on)
    {
        Change(ref state, on ? state | changed : state & ~changed);
        if (on && changed == ControlState.Tabbed) OnTabbed();
    }

    void IControl.PointAt(Vector2 point, bool dragging) => OnPointed(point, dragging);

    void IControl.Click() => Click();

    void IControl.Type(Keystroke stroke) => OnTyped(stroke);

    void IControl.Scroll(float notches)
    {
        // Climbs to the nearest element that overflows, or to none. One notch of -1 adds 48 to the
        // offset, moving the content up; Place clamps it at the next layout.
        var scroller = this;
        while (scroller is { overflow: <= 0 }) scroller = scroller.Parent;
        scroller?.ScrollOffset -= notches * UnitsPerWheelNotch;
        Invalidate(styles: false);
    }

    internal bool Is(ControlState wanted) => (state & wanted) != 0;

    /// <summary>The control at a point. A box that shows nothing and does nothing lets the pointer through.</summary>
    internal Element? Pick(Vector2 point)
    {
        if (!IsLaidOut || !IsVisible) return null;
        // Undoes the scale, since Bounds do not include it: at scale 2, a point 10 from the centre
        // is tested at 5.
        point = Bounds.Center + (point - Bounds.Center) / Scale;
        var inside = Bounds.Contains(point);
        // Children may stick out of their parent and still be hit, unless the parent overflows and
        // clips them.
        var child = inside || overflow <= 0 ? PickChild(point, raised: true) ?? PickChild(point, raised: false) : null;
        // An element that takes focus answers for plain parts inside it, such as a field for its
        // labels, but not for a child that takes focus itself.
        if (child is not null) return TakesFocus && !child.TakesFocus ? this : child;
        return inside && (TakesFocus || overflow > 0 || (BackgroundColor ?? Style.Background).A > 0) ? this : null;
    }

    private protected virtual void OnTabbed() { }

    private protected virtual void OnPointed(Vector2 point, bool dragging) { }

    private protected virtual void OnTyped(Keystroke stroke)
    {
        if (stroke.Key is Key.Enter or Key.Space) Click();
    }

    void Click()
    {
        Clicked?.Invoke();
        // Parent is read after the handlers have run, so a handler that removes this element stops
        // the click here.
        Parent?.Click();
    }

    Element? PickChild(Vector2 point, bool raised)
    {
        // Later siblings are drawn over earlier ones, so they are tried first.
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].IsRaised == raised && children[i].Pick(point) is { } found) return found;
        return null;
    }
}
