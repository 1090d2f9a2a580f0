/*
 * Adds the accounts to the shared head, and a query_time beside the head's query_time_ms.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetCreatedAccountsResponse : ResponseHead
{
    [JsonProperty("query_time")] public double QueryTime { get; set; }
    [JsonProperty("accounts")] public List<Account>? Accounts { get; set; }
}
