/*
 * Types a stats answer as a single MintStats object, not an array.
 */
using Moonfable.Nft;

namespace NftAssets;

public class StatsDto : TimedAnswer<StatsDto.DataDto>
{
    public class DataDto : MintStats;
}
