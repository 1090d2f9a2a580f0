/*
 * Pairs the CPU and net distributions, each with its own stats and percentiles; either can be
 * null.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetResourceUsageResponse
{
    [JsonProperty("cpu")] public Cpu? Cpu { get; set; }
    [JsonProperty("net")] public Net? Net { get; set; }
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
}
