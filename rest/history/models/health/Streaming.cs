/*
 * Says whether streaming is on, and whether it covers traces and deltas.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Streaming
{
    [JsonProperty("enable")] public bool Enable { get; set; }
    [JsonProperty("traces")] public bool Traces { get; set; }
    [JsonProperty("deltas")] public bool Deltas { get; set; }
}
