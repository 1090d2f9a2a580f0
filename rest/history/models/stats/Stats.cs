/*
 * Holds the per-producer figures untyped, so a caller must inspect ByProducer before use.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Stats : StrictRecord
{
    [JsonProperty("by_producer")] public object? ByProducer { get; set; }
}
