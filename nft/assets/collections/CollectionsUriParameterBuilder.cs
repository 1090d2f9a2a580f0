/*
 * Collects the query for collection lists and logs, on a DatedQuery base because its keys include
 * "before" and "after".
 */
using Moonfable.Nft;

namespace NftAssets.Collections;

public class CollectionsUriParameterBuilder() : DatedQuery<CollectionsUriParameterBuilder, SortStrategy>(Keys)
{
    /// <summary>
    /// Must be static to be passed to the base constructor, and must list the key of each setter
    /// below.
    /// </summary>
    static readonly string[] Keys =
    [
        "author", "match", "authorized_account", "notify_account", "collection_blacklist", "collection_whitelist", "ids", "lower_bound",
        "upper_bound", "before", "after", "page", "limit", "order", "sort",
    ];

    public CollectionsUriParameterBuilder WithAuthor(string? author) => Set("author", author);
    public CollectionsUriParameterBuilder WithMatch(string? match) => Set("match", match);
    /// <summary>
    /// The method is spelled with an s but the key with a z. Changing the key to match would change
    /// the parameter that is sent.
    /// </summary>
    public CollectionsUriParameterBuilder WithAuthorisedAccount(string? authorisedAccount) => Set("authorized_account", authorisedAccount);
    public CollectionsUriParameterBuilder WithNotifyAccount(string? notifyAccount) => Set("notify_account", notifyAccount);
}
