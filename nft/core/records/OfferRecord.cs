/*
 * Adds to a handover the offer's state and the assets of both sides, each side in an array of its
 * own.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class OfferRecord : HandoverRecord
{
    [JsonProperty("offer_id")] public string? OfferId { get; set; }
    /// <summary>
    /// A number here, though OffersQuery takes the states to filter by as text.
    /// </summary>
    [JsonProperty("state")] public int State { get; set; }
    [JsonProperty("is_sender_contract")] public bool IsSenderContract { get; set; }
    [JsonProperty("is_recipient_contract")] public bool IsRecipientContract { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
    [JsonProperty("updated_at_block")] public double UpdatedAtBlock { get; set; }
    [JsonProperty("updated_at_time")] public double UpdatedAtTime { get; set; }
    /// <summary>
    /// The element type is the one nested in HandoverRecord, as in TransferRecord.
    /// </summary>
    [JsonProperty("sender_assets")] public AssetDto[]? SenderAssets { get; set; }
    [JsonProperty("recipient_assets")] public AssetDto[]? RecipientAssets { get; set; }
}
