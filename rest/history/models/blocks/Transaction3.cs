/*
 * Pairs a transaction's status and usage with the signed Trx it covers.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A block's receipt for one transaction.</summary>
public class Transaction3
{
    [JsonProperty("status")] public string? Status { get; set; }
    [JsonProperty("cpu_usage_us")] public int CpuUsageUs { get; set; }
    [JsonProperty("net_usage_words")] public int NetUsageWords { get; set; }
    /// <summary>
    /// Needs a JSON object or null; a bare string fails the read.
    /// </summary>
    [JsonProperty("trx")] public Trx? Trx { get; set; }
}
