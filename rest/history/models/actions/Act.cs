using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The contract and the name of an action.</summary>
public class Act : StrictRecord
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
}
