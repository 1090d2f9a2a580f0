/// <summary>Moves its node a little in depth, so that pieces in one plane keep their order whatever their order in the tree.</summary>
public sealed class ZFightFix : Component
{
    public float Range { get; init; } = 0.1f;

    protected override void OnCreated() => Node.LocalPosition += Vector3.Forward * Runtime.CosmeticRandom.Range(-Range / 2, Range / 2);
}
