using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A named value that describes a protocol feature.</summary>
public class FeatureTerm
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("value")] public string? Value { get; set; }
}
