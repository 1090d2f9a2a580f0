/*
 * Carries account names as plain strings; the list is null if its key is absent.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetControlledAccountsResponse : StrictRecord
{
    [JsonProperty("controlled_accounts")] public List<string>? ControlledAccounts { get; set; }
}
