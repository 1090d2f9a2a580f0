/// <summary>Shows a glow on an object that is rich in coins.</summary>
public sealed class CoinGlow : Component
{
    const int MostCoinsWithoutGlow = 20;

    public required Node Activate { get; init; }

    WorldObject Wo => field ??= Node.Require<WorldObject>();

    protected override void OnStep() => Activate.Active = !Wo.Broken && Wo.Coins > MostCoinsWithoutGlow;
}
