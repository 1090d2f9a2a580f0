/*
 * Collects the query for the burns list, with setters that can be chained.
 */
using Moonfable.Nft;

namespace NftAssets.Burns;

public class BurnsUriParameterBuilder() : BoundedQuery<BurnsUriParameterBuilder, SortStrategy>(Keys)
{
    /// <summary>
    /// Handed to the base constructor, so it has to be static. It lacks the "match" and
    /// "hide_offers" keys that the accounts query has.
    /// </summary>
    static readonly string[] Keys =
    [
        "collection_name", "schema_name", "template_id", "collection_blacklist", "collection_whitelist", "ids", "lower_bound",
        "upper_bound", "page", "limit", "order",
    ];

    public BurnsUriParameterBuilder WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public BurnsUriParameterBuilder WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
    public BurnsUriParameterBuilder WithTemplateId(string? templateId) => Set("template_id", templateId);
}
