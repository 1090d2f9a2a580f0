using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>How the cost of an action is distributed.</summary>
public abstract class ResourceUsage
{
    [JsonProperty("stats")] public Stats? Stats { get; set; }
    [JsonProperty("percentiles")] public Percentiles? Percentiles { get; set; }
}
