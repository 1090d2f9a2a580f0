/// <summary>Stands its node on its head, one time in two.</summary>
public sealed class RandomRotate : Component
{
    protected override void OnCreated()
    {
        if (Runtime.CosmeticRandom.Range(0, 2) == 1) Node.Rotation += 180;
    }
}
