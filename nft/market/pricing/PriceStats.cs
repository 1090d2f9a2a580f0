/*
 * Leaves the types of price and precision open, so AssetPricingDto can read numbers and
 * TemplatesDto text from the same fields.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Pricing;

/// <summary>How past prices are spread, in the token's smallest unit.</summary>
public abstract class PriceStats<TPrecision, TPrice> : TokenFields<TPrecision>
{
    /// <summary>
    /// With TPrice as long the question mark adds no null, so a missing price reads as 0; with
    /// string it is null.
    /// </summary>
    [JsonProperty("median")] public TPrice? Median { get; set; }
    [JsonProperty("average")] public TPrice? Average { get; set; }
    [JsonProperty("min")] public TPrice? Min { get; set; }
    [JsonProperty("max")] public TPrice? Max { get; set; }
    [JsonProperty("suggested_median")] public TPrice? SuggestedMedian { get; set; }
    [JsonProperty("suggested_average")] public TPrice? SuggestedAverage { get; set; }
}
