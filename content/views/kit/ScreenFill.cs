/// <summary>Stretches a node that is one unit square over exactly the screen.</summary>
public sealed class ScreenFill : Component
{
    protected override void OnLateFrame()
    {
        var screen = Gui.Instance.GuiCamera.View;
        (Position, Node.Scale) = (new(screen.Center, Position.Z), screen.Size / Node.Parent!.WorldScale);
    }
}
