/*
 * Holds one page of activated features. More is a number here, but a string in the producer and
 * table responses.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetActivatedProtocolFeaturesResponse
{
    [JsonProperty("activated_protocol_features")] public List<ActivatedProtocolFeature>? ActivatedProtocolFeatures { get; set; }
    [JsonProperty("more")] public int More { get; set; }
}
