/*
 * Pairs an account with a signed change in its RAM use.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class AccountRamDelta : StrictRecord
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("delta")] public double Delta { get; set; }
}
