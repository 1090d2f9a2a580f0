using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>Who authorised an action in a traced block.</summary>
public class Authorization : StrictRecord
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("permission")] public string? Permission { get; set; }
}
