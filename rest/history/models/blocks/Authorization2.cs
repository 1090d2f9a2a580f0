using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>Who authorised an action as it was signed.</summary>
public class Authorization2
{
    [JsonProperty("actor")] public string? Actor { get; set; }
    [JsonProperty("permission")] public string? Permission { get; set; }
}
