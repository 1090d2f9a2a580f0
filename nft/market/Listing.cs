/*
 * Holds the JSON fields that sale, auction and buy offer records inherit, each matched by the name
 * in its attribute. A derived class passes its own collection type as TCollection, which then
 * types both the listing's collection and that of each listed asset. Fields missing from the
 * answer stay null, and blocks and times are strings, so a caller parses them before comparing.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket;

/// <summary>What sales, auctions and buy offers have in common.</summary>
/// <typeparam name="TCollection">The family's form of a collection, which the listed assets use too.</typeparam>
public abstract class Listing<TCollection> where TCollection : CollectionFields
{
    [JsonProperty("market_contract")] public string? MarketContract { get; set; }
    [JsonProperty("assets_contract")] public string? AssetsContract { get; set; }
    [JsonProperty("seller")] public string? Seller { get; set; }
    [JsonProperty("buyer")] public string? Buyer { get; set; }
    [JsonProperty("price")] public PriceDto? Price { get; set; }
    [JsonProperty("assets")] public AssetDto[]? Assets { get; set; }
    [JsonProperty("maker_marketplace")] public string? MakerMarketplace { get; set; }
    [JsonProperty("taker_marketplace")] public string? TakerMarketplace { get; set; }
    [JsonProperty("collection")] public TCollection? Collection { get; set; }
    [JsonProperty("updated_at_block")] public string? UpdatedAtBlock { get; set; }
    [JsonProperty("updated_at_time")] public string? UpdatedAtTime { get; set; }
    [JsonProperty("created_at_block")] public string? CreatedAtBlock { get; set; }
    [JsonProperty("created_at_time")] public string? CreatedAtTime { get; set; }

    /// <summary>
    /// Nested in a generic class, so each TCollection gives a separate PriceDto type; code that
    /// handles the price of any listing should take TokenAmount.
    /// </summary>
    public class PriceDto : TokenAmount;

    public class AssetDto : AssetFields
    {
        [JsonProperty("collection")] public TCollection? Collection { get; set; }
        /// <summary>
        /// Untyped, so Newtonsoft.Json yields a JObject for a JSON object and a plain value for a
        /// string or number.
        /// </summary>
        [JsonProperty("data")] public object? Data { get; set; }
        [JsonProperty("burned_by_account")] public string? BurnedByAccount { get; set; }
        [JsonProperty("burned_at_block")] public string? BurnedAtBlock { get; set; }
        [JsonProperty("burned_at_time")] public string? BurnedAtTime { get; set; }
    }
}
