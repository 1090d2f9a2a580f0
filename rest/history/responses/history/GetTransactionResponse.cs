/*
 * Carries a transaction's actions and whether it was executed. It declares hot_only, lib and
 * query_time_ms itself instead of deriving from ResponseHead, and Lib is an int here, not a
 * double.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetTransactionResponse
{
    [JsonProperty("executed")] public bool Executed { get; set; }
    [JsonProperty("hot_only")] public bool HotOnly { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
    [JsonProperty("lib")] public int Lib { get; set; }
    [JsonProperty("actions")] public List<Action6>? Actions { get; set; }
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
}
