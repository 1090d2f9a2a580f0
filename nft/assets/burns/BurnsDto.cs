/*
 * Types a list answer whose entries pair an account with its burned count.
 */
using Moonfable.Nft;

namespace NftAssets.Burns;

public class BurnsDto : Answer<BurnsDto.DataDto[]>
{
    public class DataDto : AccountCount;
}
