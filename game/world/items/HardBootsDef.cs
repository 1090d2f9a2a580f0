/// <summary>Guards the hero against blows from below.</summary>
public sealed class HardBootsDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.HardBoots;

    public override void Activate(Digger hero) => hero.HardBoots = true;
}
