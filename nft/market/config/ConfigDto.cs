/*
 * Reads the market's settings: the contracts involved, the fees, the auction limits, the supported
 * tokens and the pairs that join a listing currency to a settlement token. Each pair nests one
 * level deeper, with the details of its Delphi pair under "data". Fees, durations and precisions
 * are kept as strings, so a caller parses them before doing arithmetic and must allow for null.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Config;

public class ConfigDto : Answer<ConfigDto.DataDto>
{
    public class DataDto
    {
        [JsonProperty("atomicassets_contract")] public string? AtomicAssetsContract { get; set; }
        [JsonProperty("atomicmarket_contract")] public string? AtomicMarketContract { get; set; }
        [JsonProperty("delphioracle_contract")] public string? DelphioracleContract { get; set; }
        [JsonProperty("version")] public string? Version { get; set; }
        [JsonProperty("maker_market_fee")] public string? MakerMarketFee { get; set; }
        [JsonProperty("taker_market_fee")] public string? TakerMarketFee { get; set; }
        [JsonProperty("minimum_auction_duration")] public string? MinimumAuctionDuration { get; set; }
        [JsonProperty("maximum_auction_duration")] public string? MaximumAuctionDuration { get; set; }
        [JsonProperty("minimum_bid_increase")] public string? MinimumBidIncrease { get; set; }
        [JsonProperty("auction_reset_duration")] public string? AuctionResetDuration { get; set; }
        [JsonProperty("supported_tokens")] public SupportedTokensDto[]? SupportedTokens { get; set; }
        [JsonProperty("supported_pairs")] public SupportedPairsDto[]? SupportedPairs { get; set; }
        /// <summary>
        /// Declared inside the data record, so it is read from there and not from the answer around
        /// it. A missing value leaves 0, as a long cannot be null.
        /// </summary>
        [JsonProperty("query_time")] public long QueryTime { get; set; }

        /// <summary>
        /// Reads the token's precision as text, as TokenStats and PricesDto do, while
        /// AssetPricingDto reads it as an int.
        /// </summary>
        public class SupportedTokensDto : TokenFields<string>;

        /// <summary>A currency in which listings may be priced, and the token in which they are then paid.</summary>
        public class SupportedPairsDto
        {
            [JsonProperty("listing_symbol")] public string? ListingSymbol { get; set; }
            [JsonProperty("settlement_symbol")] public string? SettlementSymbol { get; set; }
            [JsonProperty("delphi_pair_name")] public string? DelphiPairName { get; set; }
            /// <summary>
            /// Not nullable, so a pair that omits the field looks the same as one that sends false.
            /// </summary>
            [JsonProperty("invert_delphi_pair")] public bool InvertDelphiPair { get; set; }
            [JsonProperty("data")] public PairsDataDto? Data { get; set; }

            /// <summary>
            /// The name "delphi_pair_name" occurs both in this record and in the pair around it.
            /// Each property reads its own level of the JSON, so one can be null while the other is
            /// set.
            /// </summary>
            public class PairsDataDto
            {
                [JsonProperty("contract")] public string? Contract { get; set; }
                [JsonProperty("delphi_pair_name")] public string? DelphiPairName { get; set; }
                [JsonProperty("base_symbol")] public string? BaseSymbol { get; set; }
                [JsonProperty("base_precision")] public string? BasePrecision { get; set; }
                [JsonProperty("quote_symbol")] public string? QuoteSymbol { get; set; }
                [JsonProperty("quote_precision")] public string? QuotePrecision { get; set; }
                [JsonProperty("median")] public string? Median { get; set; }
                [JsonProperty("median_precision")] public string? MedianPrecision { get; set; }
                [JsonProperty("updated_at_time")] public string? UpdatedAtTime { get; set; }
                [JsonProperty("updated_at_block")] public string? UpdatedAtBlock { get; set; }
            }
        }
    }
}
