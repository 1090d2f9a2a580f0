/// <summary>While the hero is inside this node's trigger, the camera shows a frame instead of following her.</summary>
public sealed class CameraTarget : Component
{
    public required BoxCollider Frame { get; init; }

    protected override void OnContactBegan(BoxCollider other) => Aim(other, Frame);

    protected override void OnContactEnded(BoxCollider other) => Aim(other, null);

    static void Aim(BoxCollider visitor, BoxCollider? frame)
    {
        if (visitor.Node.Get<Digger>() is not null) Game.Instance.GameCamera.TargetFrame = frame;
    }
}
