/*
 * Reads the price records of both the Sales and the Days call in PricingApi.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Pricing;

public class PricesDto : TimedAnswer<PricesDto.DataDto[]>
{
    public class DataDto : TokenFields<string>
    {
        /// <summary>
        /// The sale, auction and buy offer ids are each nullable: one that the answer omits stays
        /// null, so test before use.
        /// </summary>
        [JsonProperty("sale_id")] public string? SaleId { get; set; }
        [JsonProperty("auction_id")] public string? AuctionId { get; set; }
        [JsonProperty("buyoffer_id")] public string? BuyOfferId { get; set; }
        [JsonProperty("template_mint")] public string? TemplateMint { get; set; }
        [JsonProperty("price")] public string? Price { get; set; }
        [JsonProperty("block_time")] public string? BlockTime { get; set; }
    }
}
