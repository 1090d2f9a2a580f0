/*
 * Adds the filters common to the lists on top of the storage in UriParameters. The type argument
 * TSelf lets a chain of calls keep the type of the concrete builder.
 */
namespace Moonfable.Nft;

/// <summary>What every list can be asked: which collections, which page, which way round.</summary>
public abstract class PagedQuery<TSelf, TOrder>(string[] keys) : UriParameters<TSelf>(keys)
    where TSelf : PagedQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    public TSelf WithCollectionBlacklist(params string?[] collectionBlacklist) => Set("collection_blacklist", collectionBlacklist);
    public TSelf WithCollectionWhitelist(params string?[] collectionWhitelist) => Set("collection_whitelist", collectionWhitelist);
    public TSelf WithPage(int page) => Set("page", page);
    public TSelf WithLimit(int limit) => Set("limit", limit);

    /// <summary>
    /// TOrder is only known to be an enum, so its number is compared with the SortOrder constants.
    /// Any other number gives null, which leaves the order out.
    /// </summary>
    public TSelf WithOrder(TOrder sortStrategy) => Set("order", Convert.ToInt32(sortStrategy) switch
    {
        SortOrder.Ascending => "asc",
        SortOrder.Descending => "desc",
        _ => null,
    });
}
