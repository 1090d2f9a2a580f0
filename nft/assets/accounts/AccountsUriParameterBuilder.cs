/*
 * Collects the query for the accounts list, each setter storing its value through the inherited
 * Set and returning the builder for chaining.
 */
using Moonfable.Nft;

namespace NftAssets.Accounts;

public class AccountsUriParameterBuilder() : BoundedQuery<AccountsUriParameterBuilder, SortStrategy>(Keys)
{
    /// <summary>
    /// Static because the primary constructor passes it to the base, where instance members are not
    /// yet available. The keys used by the setters below are all listed, so a new setter needs its
    /// key here too.
    /// </summary>
    static readonly string[] Keys =
    [
        "match", "hide_offers", "collection_name", "schema_name", "template_id", "collection_blacklist", "collection_whitelist", "ids",
        "lower_bound", "upper_bound", "page", "limit", "order",
    ];

    public AccountsUriParameterBuilder WithMatch(string? match) => Set("match", match);
    public AccountsUriParameterBuilder WithHideOffers(bool hideOffers) => Set("hide_offers", hideOffers);
    public AccountsUriParameterBuilder WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public AccountsUriParameterBuilder WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
    public AccountsUriParameterBuilder WithTemplateId(string? templateId) => Set("template_id", templateId);
}
