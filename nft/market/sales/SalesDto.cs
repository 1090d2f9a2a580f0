/*
 * Reads a list of sales with the listing price as long, so a missing one is 0.
 */
using Moonfable.Nft;

namespace NftMarket.Sales;

public class SalesDto : Answer<SalesDto.DataDto[]>
{
    public class DataDto : SaleListing<long>;
}
