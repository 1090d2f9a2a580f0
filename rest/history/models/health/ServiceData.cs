/*
 * Holds the details nested in one Health entry.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ServiceData
{
    [JsonProperty("head_block_num")] public int HeadBlockNum { get; set; }
    /// <summary>
    /// Parsed to a DateTime, unlike head_block_time in Account2; a missing key leaves
    /// DateTime.MinValue, and null fails the read.
    /// </summary>
    [JsonProperty("head_block_time")] public DateTime HeadBlockTime { get; set; }
    [JsonProperty("time_offset")] public int TimeOffset { get; set; }
    [JsonProperty("last_irreversible_block")] public int LastIrreversibleBlock { get; set; }
    [JsonProperty("chain_id")] public string? ChainId { get; set; }
    /// <summary>
    /// Nullable, so an absent figure can be told from 0.
    /// </summary>
    [JsonProperty("last_indexed_block")] public int? LastIndexedBlock { get; set; }
    [JsonProperty("total_indexed_blocks")] public int? TotalIndexedBlocks { get; set; }
    [JsonProperty("active_shards")] public string? ActiveShards { get; set; }
}
