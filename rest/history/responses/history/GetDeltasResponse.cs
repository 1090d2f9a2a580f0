/*
 * Adds a list of deltas to the shared response head.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetDeltasResponse : ResponseHead
{
    [JsonProperty("deltas")] public List<Delta>? Deltas { get; set; }
}
