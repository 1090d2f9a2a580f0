/*
 * Reads one marketplace, with the MarketplaceRecord fields that the list uses too.
 */
using Moonfable.Nft;

namespace NftMarket.MarketPlaces;

public class MarketplaceDto : TimedAnswer<MarketplaceDto.DataDto>
{
    public class DataDto : MarketplaceRecord;
}
