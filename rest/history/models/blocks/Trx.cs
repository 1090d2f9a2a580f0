/*
 * Holds a signed transaction twice, as packed text and as a Transaction2, next to its signatures.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A signed transaction, both packed and unpacked.</summary>
public class Trx
{
    [JsonProperty("id")] public string? Id { get; set; }
    [JsonProperty("signatures")] public List<string>? Signatures { get; set; }
    [JsonProperty("compression")] public string? Compression { get; set; }
    [JsonProperty("packed_context_free_data")] public string? PackedContextFreeData { get; set; }
    [JsonProperty("context_free_data")] public List<object?>? ContextFreeData { get; set; }
    /// <summary>
    /// Kept as the text that was sent; Transaction is read from its own key, not unpacked from
    /// this.
    /// </summary>
    [JsonProperty("packed_trx")] public string? PackedTrx { get; set; }
    [JsonProperty("transaction")] public Transaction2? Transaction { get; set; }
}
