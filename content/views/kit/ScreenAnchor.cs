/// <summary>Keeps its node at a share of the screen's width or height, whatever the window's shape.</summary>
public sealed class ScreenAnchor(float? x, float? y) : Component
{
    protected override void OnLateFrame()
    {
        var place = Gui.Instance.GuiCamera.ViewportToWorld(new(x ?? 0, y ?? 0));
        Position = new(x is null ? Position.X : place.X, y is null ? Position.Y : place.Y, Position.Z);
    }
}
