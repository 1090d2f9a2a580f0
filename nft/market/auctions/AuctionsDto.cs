/*
 * Reads a list of auctions, each element holding the AuctionListing fields.
 */
using Moonfable.Nft;

namespace NftMarket.Auctions;

public class AuctionsDto : TimedAnswer<AuctionsDto.DataDto[]>
{
    public class DataDto : AuctionListing;
}
