/*
 * Carries log entries as an array, shared by the log calls for sales, auctions and buy offers.
 */
using Moonfable.Nft;

namespace NftMarket;

public class LogsDto : TimedAnswer<LogsDto.DataDto[]>
{
    public class DataDto : LogEntry;
}
