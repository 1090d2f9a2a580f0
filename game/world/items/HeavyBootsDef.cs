/// <summary>Makes each landing hit both side neighbours.</summary>
public sealed class HeavyBootsDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.HitSidesWhenLanding;

    public override void Activate(Digger hero) => hero.HitSidesWhenLanding = true;
}
