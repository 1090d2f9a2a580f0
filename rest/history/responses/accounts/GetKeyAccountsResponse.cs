/*
 * Lists account names as strings; GetKeyAccountsWithPermissionsResponse builds on it.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetKeyAccountsResponse : StrictRecord
{
    [JsonProperty("account_names")] public List<string>? AccountNames { get; set; }
}
