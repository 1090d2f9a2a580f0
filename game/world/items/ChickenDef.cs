/// <summary>A companion who follows the hero.</summary>
public sealed class ChickenDef : ItemDef
{
    public override bool IsActive(Digger hero) => Game.Instance.Chicken is { Broken: false };

    public override void Activate(Digger hero) => Game.Instance.ActivateChicken();
}
