/*
 * Adds bids, a state and an end time to the common listing fields, for AuctionDto and AuctionsDto
 * alike, so a change here alters both answers.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Auctions;

public abstract class AuctionListing : Listing<AuctionListing.CollectionDto>
{
    [JsonProperty("auction_id")] public string? AuctionId { get; set; }
    [JsonProperty("bids")] public BidsDto[]? Bids { get; set; }
    /// <summary>
    /// Text here, while a sale's state is an int. Inside this class the name State means this
    /// property, so the enum has to be written NftMarket.State.
    /// </summary>
    [JsonProperty("state")] public string? State { get; set; }
    [JsonProperty("end_time")] public string? EndTime { get; set; }

    public class CollectionDto : CollectionFields;

    public class BidsDto
    {
        [JsonProperty("number")] public string? Number { get; set; }
        [JsonProperty("account")] public string? Account { get; set; }
        [JsonProperty("amount")] public string? Amount { get; set; }
        [JsonProperty("created_at_block")] public string? CreatedAtBlock { get; set; }
        [JsonProperty("created_at_time")] public string? CreatedAtTime { get; set; }
        [JsonProperty("txid")] public string? TxId { get; set; }
    }
}
