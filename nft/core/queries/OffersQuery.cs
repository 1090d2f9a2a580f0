/*
 * Builds the query of a trade offer list, filtered by the accounts, assets and collections on
 * either side. The setters here and in the base classes write into one array of texts, which Build
 * renders in the order of Keys. Setting the same filter twice keeps the later value.
 */
namespace Moonfable.Nft;

/// <summary>The state and the account and asset lists are single texts here, with commas between their items.</summary>
public abstract class OffersQuery<TSelf, TOrder>() : DatedQuery<TSelf, TOrder>(Keys)
    where TSelf : OffersQuery<TSelf, TOrder> where TOrder : struct, Enum
{
    /// <summary>
    /// Fixes the order of the parameters in the address. A setter added here or in a base class
    /// needs its key in this list too, or its first call throws on index -1.
    /// </summary>
    static readonly string[] Keys =
    [
        "account", "sender", "recipient", "state", "is_recipient_contract", "asset_id", "template_id", "account_whitelist",
        "account_blacklist", "sender_asset_whitelist", "sender_asset_blacklist", "recipient_asset_whitelist",
        "recipient_asset_blacklist", "collection_name", "collection_blacklist", "collection_whitelist", "ids", "lower_bound",
        "upper_bound", "before", "after", "page", "limit", "order", "sort", "schema_name",
    ];

    public TSelf WithAccount(string? account) => Set("account", account);
    public TSelf WithSender(string? sender) => Set("sender", sender);
    public TSelf WithRecipient(string? recipient) => Set("recipient", recipient);
    /// <summary>
    /// Several states go in one text: "0,1" is sent as state=0,1, because escaping works on the
    /// items between the commas and leaves the commas alone.
    /// </summary>
    public TSelf WithState(string? state) => Set("state", state);
    /// <summary>
    /// A false is a filter as well, sent as "False". There is no value that unsets it again.
    /// </summary>
    public TSelf WithIsRecipientContract(bool isRecipientContract) => Set("is_recipient_contract", isRecipientContract);
    public TSelf WithAssetId(string? assetId) => Set("asset_id", assetId);
    public TSelf WithTemplateId(string? templateId) => Set("template_id", templateId);
    /// <summary>
    /// Takes the list already joined, as in "alice,bob", unlike the collection lists, which take
    /// separate items and join them.
    /// </summary>
    public TSelf WithAccountWhitelist(string? accountWhitelist) => Set("account_whitelist", accountWhitelist);
    public TSelf WithAccountBlacklist(string? accountBlacklist) => Set("account_blacklist", accountBlacklist);
    public TSelf WithSenderAssetWhitelist(string? senderAssetWhitelist) => Set("sender_asset_whitelist", senderAssetWhitelist);
    public TSelf WithSenderAssetBlacklist(string? senderAssetBlacklist) => Set("sender_asset_blacklist", senderAssetBlacklist);
    public TSelf WithRecipientAssetWhitelist(string? recipientAssetWhitelist) => Set("recipient_asset_whitelist", recipientAssetWhitelist);
    public TSelf WithRecipientAssetBlacklist(string? recipientAssetBlacklist) => Set("recipient_asset_blacklist", recipientAssetBlacklist);
    public TSelf WithCollectionName(string? collectionName) => Set("collection_name", collectionName);
    public TSelf WithSchemaName(string? schemaName) => Set("schema_name", schemaName);
}
