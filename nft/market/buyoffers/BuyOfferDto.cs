/*
 * Reads one buy offer, with the BuyOfferListing fields that the list uses too.
 */
using Moonfable.Nft;

namespace NftMarket.BuyOffers;

public class BuyOfferDto : TimedAnswer<BuyOfferDto.DataDto>
{
    public class DataDto : BuyOfferListing;
}
