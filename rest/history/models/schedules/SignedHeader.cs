/*
 * Gives Header the keys it shares; being abstract, it cannot be created itself, so read into a
 * derived type.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>What a producer signs of a block, and the signature.</summary>
public abstract class SignedHeader
{
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("producer")] public string? Producer { get; set; }
    /// <summary>
    /// Null fails the read for this int and for schedule_version, while the text keys accept it.
    /// </summary>
    [JsonProperty("confirmed")] public int Confirmed { get; set; }
    [JsonProperty("previous")] public string? Previous { get; set; }
    [JsonProperty("transaction_mroot")] public string? TransactionMroot { get; set; }
    [JsonProperty("action_mroot")] public string? ActionMroot { get; set; }
    [JsonProperty("schedule_version")] public int ScheduleVersion { get; set; }
    [JsonProperty("producer_signature")] public string? ProducerSignature { get; set; }
}
