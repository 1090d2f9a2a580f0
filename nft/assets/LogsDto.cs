/*
 * Types a log answer as an array of entries built on LogEntry.
 */
using Moonfable.Nft;

namespace NftAssets;

public class LogsDto : TimedAnswer<LogsDto.DataDto[]>
{
    public class DataDto : LogEntry;
}
