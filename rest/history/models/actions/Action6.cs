/*
 * Holds one action of a looked-up transaction. Its shape is close to IndexedAction, but it is not
 * a StrictRecord: a null receipts key passes here, while a null inside a Receipt still fails,
 * because Receipt is strict.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action of a transaction that was looked up by id.</summary>
public class Action6
{
    [JsonProperty("action_ordinal")] public int ActionOrdinal { get; set; }
    [JsonProperty("creator_action_ordinal")] public int CreatorActionOrdinal { get; set; }
    [JsonProperty("act")] public Act? Act { get; set; }
    [JsonProperty("context_free")] public bool ContextFree { get; set; }
    [JsonProperty("elapsed")] public string? Elapsed { get; set; }
    [JsonProperty("@timestamp")] public string? timestamp { get; set; }
    [JsonProperty("block_num")] public int BlockNum { get; set; }
    [JsonProperty("producer")] public string? Producer { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
    /// <summary>
    /// Left untyped, so a number and a string both read; check the runtime type before using it.
    /// </summary>
    [JsonProperty("global_sequence")] public object? GlobalSequence { get; set; }
    /// <summary>
    /// An int here and a double in IndexedAction: 12.5 fails the read here and passes there.
    /// </summary>
    [JsonProperty("cpu_usage_us")] public int CpuUsageUs { get; set; }
    [JsonProperty("net_usage_words")] public int NetUsageWords { get; set; }
    [JsonProperty("signatures")] public List<string>? Signatures { get; set; }
    [JsonProperty("inline_count")] public int InlineCount { get; set; }
    [JsonProperty("inline_filtered")] public bool InlineFiltered { get; set; }
    [JsonProperty("receipts")] public List<Receipt>? Receipts { get; set; }
    [JsonProperty("code_sequence")] public int CodeSequence { get; set; }
    [JsonProperty("abi_sequence")] public int AbiSequence { get; set; }
    [JsonProperty("notified")] public List<string>? Notified { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("account_ram_deltas")] public List<AccountRamDelta>? AccountRamDeltas { get; set; }
}
