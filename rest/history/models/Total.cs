using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>How many entries match; <see cref="Relation"/> says whether that is exact or a lower bound.</summary>
public class Total : StrictRecord
{
    [JsonProperty("value")] public double Value { get; set; }
    [JsonProperty("relation")] public string? Relation { get; set; }
}
