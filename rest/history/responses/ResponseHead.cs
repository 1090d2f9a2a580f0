using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>What the history index says about a query, ahead of its results.</summary>
public abstract class ResponseHead : StrictRecord
{
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
    [JsonProperty("cached")] public bool Cached { get; set; }
    [JsonProperty("hot_only")] public bool HotOnly { get; set; }
    [JsonProperty("lib")] public double Lib { get; set; }
    [JsonProperty("total")] public Total? Total { get; set; }
}
