/*
 * Reads asset prices as long and the precision as int, where TemplatesDto keeps text.
 */
using Moonfable.Nft;

namespace NftMarket.Pricing;

public class AssetPricingDto : TimedAnswer<AssetPricingDto.DataDto[]>
{
    public class DataDto : PriceStats<int, long>;
}
