using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>What every form of a collection has. The forms differ in how, and whether, they carry its image.</summary>
public abstract class CollectionFields : CreatedRecord
{
    [JsonProperty("collection_name")] public string? CollectionName { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("author")] public string? Author { get; set; }
    [JsonProperty("allow_notify")] public bool AllowNotify { get; set; }
    [JsonProperty("authorized_accounts")] public string[]? AuthorizedAccounts { get; set; }
    [JsonProperty("notify_accounts")] public string[]? NotifyAccounts { get; set; }

    /// <summary>The author's share of a sale, from 0 to 1.</summary>
    [JsonProperty("market_fee")] public float MarketFee { get; set; }
}
