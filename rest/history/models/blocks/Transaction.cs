using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A transaction in a traced block.</summary>
public class Transaction : StrictRecord
{
    [JsonProperty("id")] public string? Id { get; set; }
    [JsonProperty("actions")] public List<Action4>? Actions { get; set; }
}
