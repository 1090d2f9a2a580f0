/*
 * Reads a list of transfers, each element holding the TransferRecord fields.
 */
using Moonfable.Nft;

namespace NftMarket.Transfers;

public class TransfersDto : Answer<TransfersDto.DataDto[]>
{
    public class DataDto : TransferRecord;
}
