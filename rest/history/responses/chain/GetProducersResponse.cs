/*
 * Holds one page of producer rows. The total vote weight and More are strings, so parse them
 * before any arithmetic.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetProducersResponse
{
    [JsonProperty("rows")] public List<ProducerRow>? Rows { get; set; }
    [JsonProperty("total_producer_vote_weight")] public string? TotalProducerVoteWeight { get; set; }
    [JsonProperty("more")] public string? More { get; set; }
}
