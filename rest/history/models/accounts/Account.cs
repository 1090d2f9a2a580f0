using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An account and the transaction that created it.</summary>
public class Account : StrictRecord
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
}
