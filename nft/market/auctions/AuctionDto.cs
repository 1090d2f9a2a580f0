/*
 * Reads one auction, with the AuctionListing fields that AuctionsDto uses too.
 */
using Moonfable.Nft;

namespace NftMarket.Auctions;

public class AuctionDto : TimedAnswer<AuctionDto.DataDto>
{
    public class DataDto : AuctionListing;
}
