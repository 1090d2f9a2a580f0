/// <summary>A kind of power-up. Its name is its node's.</summary>
public abstract class ItemDef : Component
{
    public Template? Icon { get; init; }

    /// <summary>The base price in coins; 0 offers it for an ad instead.</summary>
    public int Cost { get; init; }

    public bool StoreItem => Cost > 0;

    /// <summary>The price on the level that is being built.</summary>
    public int ActualCost
    {
        get
        {
            var factors = GameVars.StoreLevelMultiplier;
            return (int)MathF.Round(factors[Math.Clamp(World.Instance.LoadingLevel - 2, 0, factors.Count - 1)] * Cost);
        }
    }

    public virtual bool IsActive(Digger hero) => false;

    public abstract void Activate(Digger hero);

    /// <summary>Offering it beside those already chosen would be pointless.</summary>
    /// <param name="hero">None while the first level is built before she has arrived.</param>
    public virtual bool Redundant(Digger? hero, IReadOnlyList<ItemDef> chosen) =>
        (hero is not null && IsActive(hero)) || chosen.Any(other => other.Equals(this));

    public virtual bool Equals(ItemDef other) => other.GetType() == GetType() && other.Cost == Cost;
}
