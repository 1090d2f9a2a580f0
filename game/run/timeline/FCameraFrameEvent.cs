/// <summary>Frames its owner's collider with the game's camera.</summary>
public sealed class FCameraFrameEvent : SequenceEvent
{
    /// <summary>The camera snaps to the frame instead of gliding there.</summary>
    public bool JumpToFrame { get; init; } = true;

    static GameCamera Camera => Game.Instance.GameCamera;

    protected override void OnUpdate(float time)
    {
        Camera.TargetFrame = Owner.Get<BoxCollider>();
        if (JumpToFrame) Camera.Focus();
    }

    protected override void OnFinish() => OnStop();

    protected override void OnStop() => Camera.TargetFrame = null;
}
