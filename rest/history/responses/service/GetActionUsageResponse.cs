/*
 * Counts actions and transactions over a period. From and To are strings, so parse them before
 * working with them as dates.
 */
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetActionUsageResponse
{
    [JsonProperty("action_count")] public int ActionCount { get; set; }
    [JsonProperty("tx_count")] public int TxCount { get; set; }
    [JsonProperty("period")] public string? Period { get; set; }
    [JsonProperty("from")] public string? From { get; set; }
    [JsonProperty("to")] public string? To { get; set; }
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
}
