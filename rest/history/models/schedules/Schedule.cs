/*
 * Pairs a version with producers left untyped, unlike those of ActiveSchedule.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Schedule
{
    [JsonProperty("version")] public int Version { get; set; }
    [JsonProperty("producers")] public List<object?>? Producers { get; set; }
}
