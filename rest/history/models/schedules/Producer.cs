using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A producer in a schedule from the history index.</summary>
public class Producer : StrictRecord
{
    [JsonProperty("producer_name")] public string? ProducerName { get; set; }
    [JsonProperty("block_signing_key")] public string? BlockSigningKey { get; set; }
    [JsonProperty("legacy_key")] public string? LegacyKey { get; set; }
}
