/*
 * Lists an account's tokens. It declares its own query time instead of deriving from ResponseHead,
 * so it has no Total or Cached.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetTokensResponse
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("tokens")] public List<Token>? Tokens { get; set; }
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
}
