/*
 * Adds a list of voters to the shared response head.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetVotersResponse : ResponseHead
{
    [JsonProperty("voters")] public List<Voter>? Voters { get; set; }
}
