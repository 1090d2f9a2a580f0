/*
 * Records the receiver and the sequence numbers of one action's delivery.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Receipt : StrictRecord
{
    [JsonProperty("receiver")] public string? Receiver { get; set; }
    [JsonProperty("global_sequence")] public double GlobalSequence { get; set; }
    [JsonProperty("recv_sequence")] public double RecvSequence { get; set; }
    /// <summary>
    /// A missing key leaves this null, not an empty list.
    /// </summary>
    [JsonProperty("auth_sequence")] public List<AuthSequence>? AuthSequence { get; set; }
}
