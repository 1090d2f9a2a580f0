/// <summary>Collects the coins beside and above the hero.</summary>
public sealed class CoinMagnetDef : ItemDef
{
    public override bool IsActive(Digger hero) => hero.CoinMagnet is not null;

    public override void Activate(Digger hero) => hero.CoinMagnet ??= hero.Node.Add<CoinMagnet>();
}
