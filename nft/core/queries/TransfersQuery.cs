/*
 * Builds the query of a transfer list. It derives from PagedQuery directly, so it has no setters
 * for ids, bounds or dates and brings its own for the sort column.
 */
namespace Moonfable.Nft;

public abstract class TransfersQuery<TSelf, TOrder>() : PagedQuery<TSelf, TOrder>(Keys)
    where TSelf : TransfersQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    /// <summary>
    /// Covers the keys of the setters here and in PagedQuery. Giving this class a base with more
    /// setters means adding their keys, since Store throws on an unlisted one.
    /// </summary>
    static readonly string[] Keys =
    [
        "account", "sender", "recipient", "asset_id", "template_id", "collection_name", "collection_blacklist", "collection_whitelist",
        "page", "limit", "order", "sort", "schema_name",
    ];

    public TSelf WithAccount(string? account) => Set("account", account);
    public TSelf WithSender(string? sender) => Set("sender", sender);
    public TSelf WithRecipient(string? recipient) => Set("recipient", recipient);
    public TSelf WithAssetId(string? assetId) => Set("asset_id", assetId);
    public TSelf WithTemplateId(string? templateId) => Set("template_id", templateId);
    public TSelf WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public TSelf WithSort(string? sort) => Set("sort", sort);
    public TSelf WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
}
