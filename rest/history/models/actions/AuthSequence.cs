/*
 * Pairs an account with its sequence number inside a Receipt's auth_sequence list.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class AuthSequence : StrictRecord
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("sequence")] public double Sequence { get; set; }
}
