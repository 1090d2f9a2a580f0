/*
 * Pairs a schedule version with its producers, read as Producer2.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ActiveSchedule
{
    [JsonProperty("version")] public int Version { get; set; }
    [JsonProperty("producers")] public List<Producer2>? Producers { get; set; }
}
