/*
 * Adds the missed runs and the per-producer statistics to the shared head.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetMissedBlocksResponse : ResponseHead
{
    [JsonProperty("stats")] public Stats? Stats { get; set; }
    [JsonProperty("events")] public List<Event>? Events { get; set; }
}
