/*
 * Merges the fields of several action kinds into one type, so an action fills the ones it carries
 * and the rest stay null. It is not a StrictRecord, so an explicit null reads like a missing key.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The fields that common token, memory and trade actions carry.</summary>
public class Data
{
    /// <summary>
    /// Nullable, so 0 bytes can be told from a missing key.
    /// </summary>
    [JsonProperty("bytes")] public int? Bytes { get; set; }
    [JsonProperty("payer")] public string? Payer { get; set; }
    [JsonProperty("receiver")] public string? Receiver { get; set; }
    [JsonProperty("from")] public string? From { get; set; }
    [JsonProperty("to")] public string? To { get; set; }
    [JsonProperty("amount")] public double? Amount { get; set; }
    [JsonProperty("symbol")] public string? Symbol { get; set; }
    [JsonProperty("quantity")] public string? Quantity { get; set; }
    [JsonProperty("memo")] public string? Memo { get; set; }
    [JsonProperty("sender")] public string? Sender { get; set; }
    [JsonProperty("recipient")] public string? Recipient { get; set; }
    /// <summary>
    /// Elements keep their JSON type here, while those of recipient_asset_ids are read as text.
    /// </summary>
    [JsonProperty("sender_asset_ids")] public List<object?>? SenderAssetIds { get; set; }
    [JsonProperty("recipient_asset_ids")] public List<string>? RecipientAssetIds { get; set; }
    [JsonProperty("offer_id")] public string? OfferId { get; set; }
}
