/*
 * Gives the row count of one table within one code and scope.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class TableByScopeRow
{
    [JsonProperty("code")] public string? Code { get; set; }
    [JsonProperty("scope")] public string? Scope { get; set; }
    [JsonProperty("table")] public string? Table { get; set; }
    [JsonProperty("payer")] public string? Payer { get; set; }
    /// <summary>
    /// A missing key reads as 0.
    /// </summary>
    [JsonProperty("count")] public int Count { get; set; }
}
