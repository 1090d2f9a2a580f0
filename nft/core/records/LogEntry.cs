/*
 * Maps one entry of a log. Data is untyped, and the block and time stay texts, unlike the numbers
 * in CreatedRecord.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class LogEntry
{
    [JsonProperty("log_id")] public string? LogId { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
    [JsonProperty("txid")] public string? TxId { get; set; }
    [JsonProperty("created_at_block")] public string? CreatedAtBlock { get; set; }
    [JsonProperty("created_at_time")] public string? CreatedAtTime { get; set; }
}
