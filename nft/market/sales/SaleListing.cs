using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Sales;

/// <typeparam name="TListingPrice">A text in a single sale, and an integer in a list of them.</typeparam>
public abstract class SaleListing<TListingPrice> : Listing<SaleListing<TListingPrice>.CollectionDto>
{
    [JsonProperty("sale_id")] public string? SaleId { get; set; }
    [JsonProperty("offer_id")] public string? OfferId { get; set; }
    [JsonProperty("listing_price")] public TListingPrice? ListingPrice { get; set; }
    [JsonProperty("listing_symbol")] public string? ListingSymbol { get; set; }
    [JsonProperty("state")] public int State { get; set; }

    public class CollectionDto : CollectionFields;
}
