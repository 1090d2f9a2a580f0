/// <summary>Keeps a part of a view over a point of the game's world.</summary>
public sealed class GuiTrack : Component
{
    /// <summary>Zero follows nothing.</summary>
    public Vector3 Point { get; set; }

    /// <summary>When set, it is followed in place of <see cref="Point"/>.</summary>
    public Node? TrackTransform { get; set; }

    /// <summary>None is the game's camera.</summary>
    public Camera? TrackCamera { get; set; }

    public Vector3 Target()
    {
        if (TrackTransform.Exists()) Point = TrackTransform.Position;
        var viewport = (TrackCamera ?? Game.Instance.GameCamera.Camera).WorldToViewport(Point);
        return Gui.Instance.GuiCamera.ViewportToWorld(viewport) with { Z = Position.Z };
    }

    public void JumpToTarget() => Position = Target();

    // Late, when the camera has moved for this frame.
    protected override void OnLateFrame()
    {
        if (!Point.IsNearZero || TrackTransform.Exists()) JumpToTarget();
    }
}
