/*
 * Adds the offer's id, state and two memos to the common listing fields, for both BuyOfferDto and
 * BuyOffersDto.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.BuyOffers;

public abstract class BuyOfferListing : Listing<BuyOfferListing.CollectionDto>
{
    [JsonProperty("buyoffer_id")] public string? BuyOfferId { get; set; }
    [JsonProperty("state")] public string? State { get; set; }
    [JsonProperty("memo")] public string? Memo { get; set; }
    [JsonProperty("decline_memo")] public string? DeclineMemo { get; set; }

    /// <summary>
    /// Passed as TCollection, so the added image field applies to the listing's collection and its
    /// assets' collections alike.
    /// </summary>
    public class CollectionDto : CollectionFields
    {
        [JsonProperty("img")] public string? Img { get; set; }
    }
}
