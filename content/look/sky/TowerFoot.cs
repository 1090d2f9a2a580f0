/// <summary>
/// Marks the bottom of the tower's floor, below which the sky lights the ground as it does beside the tower. Until
/// <see cref="Roof"/> says otherwise, the tower's column is shut from the sky from the top of its first level down to here.
/// </summary>
public sealed class TowerFoot : Component
{
    /// <summary>At the top of whatever is shown as the tower's top, when that is no longer its first level.</summary>
    public Node? Roof { get; set; }

    static StorybookSky? Sky => Game.HasInstance ? Game.Instance.GameCamera.Camera.Node.Get<StorybookSky>() : null;

    protected override void OnEnabled() => Sky?.Foot = this;

    protected override void OnDisabled()
    {
        if (Sky is { } sky && sky.Foot == this) sky.Foot = null;
    }
}
