/*
 * Reads price statistics by template, with the prices and the precision as strings, unlike
 * AssetPricingDto.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Pricing;

public class TemplatesDto : TimedAnswer<TemplatesDto.DataDto[]>
{
    public class DataDto : PriceStats<string, string>
    {
        /// <summary>Despite its name, the account of the market contract.</summary>
        [JsonProperty("market_contract")] public string? SaleId { get; set; }

        [JsonProperty("assets_contract")] public string? AssetsContract { get; set; }
        [JsonProperty("collection_name")] public string? CollectionName { get; set; }
        [JsonProperty("template_id")] public string? TemplateId { get; set; }
        /// <summary>
        /// Text like the prices above, so compare it only after parsing: as strings, "10" sorts
        /// before "9".
        /// </summary>
        [JsonProperty("sales")] public string? Sales { get; set; }
    }
}
