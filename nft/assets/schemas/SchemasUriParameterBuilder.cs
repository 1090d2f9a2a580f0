/*
 * Collects the query for schema lists and logs, with its setters inherited from CatalogQuery.
 */
using Moonfable.Nft;

namespace NftAssets.Schemas;

public class SchemasUriParameterBuilder() : CatalogQuery<SchemasUriParameterBuilder, SortStrategy>(Keys)
{
    /// <summary>
    /// Internal because TemplatesUriParameterBuilder spreads this list into its own, so a key added
    /// or removed here changes both queries.
    /// </summary>
    internal static readonly string[] Keys =
    [
        "collection_name", "match", "collection_blacklist", "collection_whitelist", "authorized_account", "ids", "lower_bound",
        "upper_bound", "before", "after", "page", "limit", "order", "sort", "schema_name",
    ];
}
