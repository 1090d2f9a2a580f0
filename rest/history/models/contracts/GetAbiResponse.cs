/*
 * Pairs an account name with its Abi, which may be null.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class GetAbiResponse
{
    [JsonProperty("account_name")] public string? AccountName { get; set; }
    [JsonProperty("abi")] public Abi? Abi { get; set; }
}
