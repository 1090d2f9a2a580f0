/*
 * Types a list of transfers, with its fields from TransferRecord.
 */
using Moonfable.Nft;

namespace NftAssets.Transfers;

public class TransfersDto : Answer<TransfersDto.DataDto[]>
{
    public class DataDto : TransferRecord;
}
