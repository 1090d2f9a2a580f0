/*
 * Wraps a single MintStats record, not an array, in the timed answer.
 */
using Moonfable.Nft;

namespace NftMarket;

public class StatsDto : TimedAnswer<StatsDto.DataDto>
{
    public class DataDto : MintStats;
}
