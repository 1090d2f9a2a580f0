/*
 * Reads the answer for one offer, as a single OfferRecord.
 */
using Moonfable.Nft;

namespace NftMarket.Offers;

public class OfferDto : Answer<OfferDto.DataDto>
{
    public class DataDto : OfferRecord;
}
