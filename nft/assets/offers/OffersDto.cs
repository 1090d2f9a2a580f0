/*
 * Types a list of offers, with the same OfferRecord fields as the single answer.
 */
using Moonfable.Nft;

namespace NftAssets.Offers;

public class OffersDto : Answer<OffersDto.DataDto[]>
{
    public class DataDto : OfferRecord;
}
