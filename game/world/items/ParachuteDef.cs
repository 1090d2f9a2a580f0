/// <summary>Slows the hero's fall, and lets her steer it.</summary>
public sealed class ParachuteDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.Walker.AirControl;

    public override void Activate(Digger hero) => hero.Walker.AirControl = true;
}
