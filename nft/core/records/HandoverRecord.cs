/*
 * Holds what transfers and offers share: the two accounts, the memo and the type of the assets
 * handed over.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>Assets passing from one account to another.</summary>
public abstract class HandoverRecord : CreatedRecord
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("sender_name")] public string? SenderName { get; set; }
    [JsonProperty("recipient_name")] public string? RecipientName { get; set; }
    [JsonProperty("memo")] public string? Memo { get; set; }

    /// <summary>
    /// Gives the derived records a concrete asset type to fill their arrays with.
    /// </summary>
    public class AssetDto : AssetRecord;
}
