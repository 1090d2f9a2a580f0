/*
 * Adds a producer schedule to the shared head. BlockNum and Version are doubles, so convert them
 * before using them as integers.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetScheduleResponse : ResponseHead
{
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("block_num")] public double BlockNum { get; set; }
    [JsonProperty("version")] public double Version { get; set; }
    [JsonProperty("producers")] public List<Producer>? Producers { get; set; }
}
