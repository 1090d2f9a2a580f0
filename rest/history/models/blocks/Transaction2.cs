/*
 * Holds the unpacked body of a Trx: its expiry, reference block, limits and actions.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A transaction as it was signed.</summary>
public class Transaction2
{
    [JsonProperty("expiration")] public string? Expiration { get; set; }
    [JsonProperty("ref_block_num")] public int RefBlockNum { get; set; }
    /// <summary>
    /// A long takes values past 2147483647, which would fail the read as an int.
    /// </summary>
    [JsonProperty("ref_block_prefix")] public long RefBlockPrefix { get; set; }
    [JsonProperty("max_net_usage_words")] public int MaxNetUsageWords { get; set; }
    [JsonProperty("max_cpu_usage_ms")] public int MaxCpuUsageMs { get; set; }
    [JsonProperty("delay_sec")] public int DelaySec { get; set; }
    /// <summary>
    /// Elements stay untyped, unlike those of actions, which become Action5.
    /// </summary>
    [JsonProperty("context_free_actions")] public List<object?>? ContextFreeActions { get; set; }
    [JsonProperty("actions")] public List<Action5>? Actions { get; set; }
}
