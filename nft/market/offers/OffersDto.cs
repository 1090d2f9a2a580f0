/*
 * Reads a list of offers, each with the same OfferRecord fields as in OfferDto.
 */
using Moonfable.Nft;

namespace NftMarket.Offers;

public class OffersDto : Answer<OffersDto.DataDto[]>
{
    public class DataDto : OfferRecord;
}
