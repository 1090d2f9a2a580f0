/*
 * Maps one entry of GetMissedBlocksResponse.Events by JSON key. The block number, schedule version
 * and size are doubles, so convert them before using them as integers.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A run of blocks that a producer missed.</summary>
public class Event : StrictRecord
{
    [JsonProperty("@timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("last_block")] public double LastBlock { get; set; }
    [JsonProperty("schedule_version")] public double ScheduleVersion { get; set; }
    [JsonProperty("size")] public double Size { get; set; }
    [JsonProperty("producer")] public string? Producer { get; set; }
}
