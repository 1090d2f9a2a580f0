/*
 * Holds the keys shared by Action and Action3, which differ only in the number type of block_num:
 * uint for Action and double for Action3.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action in the history index. It has two time keys, and the properties for them differ only in case.</summary>
public abstract class IndexedAction<TBlockNum> : StrictRecord
{
    [JsonProperty("@timestamp")] public string? timestamp { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    /// <summary>
    /// TBlockNum has no constraint, so for uint and double the question mark adds no Nullable: a
    /// missing key reads as 0, not null.
    /// </summary>
    [JsonProperty("block_num")] public TBlockNum? BlockNum { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
    [JsonProperty("act")] public Act? Act { get; set; }
    [JsonProperty("notified")] public List<string>? Notified { get; set; }
    [JsonProperty("cpu_usage_us")] public double CpuUsageUs { get; set; }
    [JsonProperty("net_usage_words")] public double NetUsageWords { get; set; }
    [JsonProperty("account_ram_deltas")] public List<AccountRamDelta>? AccountRamDeltas { get; set; }
    [JsonProperty("global_sequence")] public double GlobalSequence { get; set; }
    [JsonProperty("receiver")] public string? Receiver { get; set; }
    [JsonProperty("producer")] public string? Producer { get; set; }
    [JsonProperty("parent")] public double Parent { get; set; }
    [JsonProperty("action_ordinal")] public double ActionOrdinal { get; set; }
    [JsonProperty("creator_action_ordinal")] public double CreatorActionOrdinal { get; set; }
}
