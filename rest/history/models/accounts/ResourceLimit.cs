using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>Microseconds for CPU, bytes for the network.</summary>
public abstract class ResourceLimit
{
    [JsonProperty("used")] public long Used { get; set; }
    [JsonProperty("available")] public long Available { get; set; }
    [JsonProperty("max")] public long Max { get; set; }
}
