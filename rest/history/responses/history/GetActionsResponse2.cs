/*
 * Carries Action2 items and, unlike GetActionsResponse, does not derive from ResponseHead, so
 * there is no Total or Cached to read.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>Actions in the chain node's own history format.</summary>
public class GetActionsResponse2 : StrictRecord
{
    [JsonProperty("query_time")] public double QueryTime { get; set; }
    [JsonProperty("last_irreversible_block")] public double LastIrreversibleBlock { get; set; }
    [JsonProperty("actions")] public List<Action2>? Actions { get; set; }
}
