namespace Moonfable.Nft;

/// <summary>A list that can also be narrowed by time and sorted by a column.</summary>
public abstract class DatedQuery<TSelf, TOrder>(string[] keys) : BoundedQuery<TSelf, TOrder>(keys)
    where TSelf : DatedQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    public TSelf WithBefore(int before) => Set("before", before);
    public TSelf WithAfter(int after) => Set("after", after);
    public TSelf WithSort(string? sort) => Set("sort", sort);
}
