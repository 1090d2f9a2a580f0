/*
 * Reads a list of buy offers, each element holding the BuyOfferListing fields.
 */
using Moonfable.Nft;

namespace NftMarket.BuyOffers;

public class BuyOffersDto : TimedAnswer<BuyOffersDto.DataDto[]>
{
    public class DataDto : BuyOfferListing;
}
