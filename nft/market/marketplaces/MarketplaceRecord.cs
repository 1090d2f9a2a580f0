/*
 * Holds a marketplace's fields once for MarketplaceDto and MarketplacesDto, so the single and the
 * list answer stay alike.
 */
using Newtonsoft.Json;

namespace NftMarket.MarketPlaces;

public abstract class MarketplaceRecord
{
    [JsonProperty("marketplace_name")] public string? MarketplaceName { get; set; }
    [JsonProperty("creator")] public string? Creator { get; set; }
    [JsonProperty("created_at_block")] public string? CreatedAtBlock { get; set; }
    [JsonProperty("created_at_time")] public string? CreatedAtTime { get; set; }
}
