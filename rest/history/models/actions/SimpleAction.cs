/*
 * Holds a flattened action: the contract and action name sit at the top level instead of inside an
 * Act.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class SimpleAction : StrictRecord
{
    [JsonProperty("block")] public double Block { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("irreversible")] public bool Irreversible { get; set; }
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("action")] public string? Action { get; set; }
    /// <summary>
    /// One string rather than a list; notified is also one string here, while IndexedAction reads
    /// it as a list.
    /// </summary>
    [JsonProperty("actors")] public string? Actors { get; set; }
    [JsonProperty("notified")] public string? Notified { get; set; }
    [JsonProperty("transaction_id")] public string? TransactionId { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
}
