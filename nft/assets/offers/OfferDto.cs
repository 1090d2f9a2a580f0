/*
 * Types the answer for one offer, with its fields from OfferRecord.
 */
using Moonfable.Nft;

namespace NftAssets.Offers;

public class OfferDto : Answer<OfferDto.DataDto>
{
    public class DataDto : OfferRecord;
}
