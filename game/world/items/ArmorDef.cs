/// <summary>Takes one blow for the hero, and strikes back.</summary>
public sealed class ArmorDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.Armor;

    public override void Activate(Digger hero) => hero.Armor = true;
}
