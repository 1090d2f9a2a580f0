/*
 * Reads a list of marketplaces, each element holding the MarketplaceRecord fields.
 */
using Moonfable.Nft;

namespace NftMarket.MarketPlaces;

public class MarketplacesDto : TimedAnswer<MarketplacesDto.DataDto[]>
{
    public class DataDto : MarketplaceRecord;
}
