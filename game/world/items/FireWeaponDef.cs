/// <summary>Lets the hammer reach a second cell.</summary>
public sealed class FireWeaponDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.HitDistance > 0;

    public override void Activate(Digger hero) => hero.HitDistance = 1;
}
