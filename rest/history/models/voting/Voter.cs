/*
 * Maps one entry of GetVotersResponse. Data is untyped, so check its shape before use.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Voter : StrictRecord
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("weight")] public double Weight { get; set; }
    [JsonProperty("last_vote")] public double LastVote { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
}
