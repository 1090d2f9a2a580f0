using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>An account with its links, tokens and latest actions, from the history index.</summary>
public class GetAccountResponse : ResponseHead
{
    [JsonProperty("account")] public Account2? Account { get; set; }
    [JsonProperty("links")] public List<Link>? Links { get; set; }
    [JsonProperty("tokens")] public List<Token>? Tokens { get; set; }
    [JsonProperty("total_actions")] public double TotalActions { get; set; }
    [JsonProperty("actions")] public List<Action3>? Actions { get; set; }
}
