/*
 * Carries the account name that AccountsClient posts, under its snake-case JSON name.
 */
using Newtonsoft.Json;

namespace ChainHistory.Dtos;

public class ControllingAccountDto
{
    [JsonProperty("controlling_account")] public string? ControllingAccount { get; set; }
}
