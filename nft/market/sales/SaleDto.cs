/*
 * Reads one sale, whose listing price is text, unlike the long in SalesDto.
 */
using Moonfable.Nft;

namespace NftMarket.Sales;

public class SaleDto : Answer<SaleDto.DataDto>
{
    public class DataDto : SaleListing<string>;
}
