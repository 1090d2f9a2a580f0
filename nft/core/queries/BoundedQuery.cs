namespace Moonfable.Nft;

/// <summary>A list that can be narrowed by its primary key.</summary>
public abstract class BoundedQuery<TSelf, TOrder>(string[] keys) : PagedQuery<TSelf, TOrder>(keys)
    where TSelf : BoundedQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    public TSelf WithIds(params string?[] ids) => Set("ids", ids);
    public TSelf WithLowerBound(string? lowerBound) => Set("lower_bound", lowerBound);
    public TSelf WithUpperBound(string? upperBound) => Set("upper_bound", upperBound);
}
