/*
 * Lists protocol features as text, not as ActivatedProtocolFeature objects.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ActivatedProtocolFeatures
{
    [JsonProperty("protocol_features")] public List<string>? ProtocolFeatures { get; set; }
}
