using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>Ties a contract's action to the permission that may authorise it.</summary>
public class Link : StrictRecord
{
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("permission")] public string? Permission { get; set; }
    [JsonProperty("code")] public string? Code { get; set; }
    [JsonProperty("action")] public string? Action { get; set; }
}
