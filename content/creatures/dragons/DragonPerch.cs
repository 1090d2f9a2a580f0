/// <summary>
/// Keeps the dragon's figure where it is until it begins to fly in. The rules may choose the next window while it is
/// still flying off from the last, and it must not be seen to jump.
/// </summary>
public sealed class DragonPerch : Component
{
    Vector3? perch;

    protected override void OnLateFrame()
    {
        if (perch is { } place) Position = place;
    }

    public sealed class Arrival : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) =>
            animator.Node.Require<DragonPerch>().perch = animator.Node.Parent!.Position with { Z = animator.Position.Z };
    }
}
