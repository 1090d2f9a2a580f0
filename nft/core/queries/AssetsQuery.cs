/*
 * Builds the query of an asset list from named filters. A setter stores its value under a key and
 * returns the builder for chaining, and Build later writes what is set in the order of Keys.
 */
namespace Moonfable.Nft;

public abstract class AssetsQuery<TSelf, TOrder>() : CatalogQuery<TSelf, TOrder>(Keys)
    where TSelf : AssetsQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    /// <summary>
    /// Must hold each key that a setter here or in a base class writes: Store looks the key up, and
    /// a missing one gives index -1, which throws.
    /// </summary>
    static readonly string[] Keys =
    [
        "owner", "collection_name", "template_id", "match", "collection_blacklist", "collection_whitelist", "only_duplicate_templates",
        "authorized_account", "hide_offers", "ids", "lower_bound", "upper_bound", "before", "after", "page", "limit", "order", "sort",
        "schema_name",
    ];

    public TSelf WithOwner(string? owner) => Set("owner", owner);
    public TSelf WithTemplateId(int templateId) => Set("template_id", templateId);
    public TSelf WithOnlyDuplicateTemplate(bool onlyDuplicateTemplate) => Set("only_duplicate_templates", onlyDuplicateTemplate);
    /// <summary>
    /// Passing false still sends "False"; only leaving the setter uncalled omits the parameter.
    /// </summary>
    public TSelf WithHideOffers(bool hideOffers) => Set("hide_offers", hideOffers);
}
