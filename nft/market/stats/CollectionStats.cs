/*
 * Joins a collection's description to its trading figures, and serves as the single result in
 * CollectionDto and the array element in CollectionsDto. The trading figures are text, to be
 * parsed before they are added or sorted.
 */
using Newtonsoft.Json;

namespace NftMarket.Stats;

public abstract class CollectionStats
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("collection_name")] public string? CollectionName { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("img")] public string? Img { get; set; }
    [JsonProperty("author")] public string? Author { get; set; }
    /// <summary>
    /// Nullable, so an omitted flag can be told from false. MarketFee is not, and an omitted fee
    /// reads as 0.
    /// </summary>
    [JsonProperty("allow_notify")] public bool? AllowNotify { get; set; }
    /// <summary>
    /// The property's spelling differs from the JSON name, so the attribute is what joins them.
    /// </summary>
    [JsonProperty("authorized_accounts")] public string[]? AuthorisedAccounts { get; set; }
    [JsonProperty("notify_accounts")] public string[]? NotifyAccounts { get; set; }
    [JsonProperty("market_fee")] public double MarketFee { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
    [JsonProperty("created_at_time")] public string? CreatedAtTime { get; set; }
    [JsonProperty("created_at_block")] public string? CreatedAtBlock { get; set; }
    [JsonProperty("volume")] public string? Volume { get; set; }
    [JsonProperty("listings")] public string? Listings { get; set; }
    [JsonProperty("sales")] public string? Sales { get; set; }
}
