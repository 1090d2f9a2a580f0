/// <summary>
/// The pointer, for a service's screen over a frozen game: while the game's views take no input, such a screen reads the
/// mouse and the fingers itself.
/// </summary>
public static class ServicePointer
{
    /// <summary>A press and its release both fell on the button in this frame's input.</summary>
    public static bool ReleasedOn(GuiButton button)
    {
        if (button.Collider is not { } collider || !Gui.HasInstance || Gui.Instance.Enabled || Gui.Instance.Settling) return false;
        var input = Runtime.Current.Input;
        var camera = Gui.Instance.GuiCamera;
        bool Hits(Vector2 point) => collider.Bounds.Contains(camera.ScreenToWorld(point).XY);
        foreach (var touch in input.Touches)
            if (touch.Phase == TouchPhase.Ended && !Gui.Instance.IsStale(touch.Finger) && Hits(touch.Position)) return true;
        return input.MouseReleased && !Gui.Instance.IsStale(Gui.MainFinger) && Hits(input.MousePosition) && Hits(input.MousePressPosition);
    }
}
