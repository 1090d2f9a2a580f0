/*
 * Holds one table row's change, located by code, scope, table and primary key.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A change to one row of a contract table.</summary>
public class Delta : StrictRecord
{
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("code")] public string? Code { get; set; }
    [JsonProperty("scope")] public string? Scope { get; set; }
    [JsonProperty("table")] public string? Table { get; set; }
    [JsonProperty("primary_key")] public string? PrimaryKey { get; set; }
    [JsonProperty("payer")] public string? Payer { get; set; }
    /// <summary>
    /// A missing key reads as false, the same as an explicit false.
    /// </summary>
    [JsonProperty("present")] public bool Present { get; set; }
    [JsonProperty("block_num")] public double BlockNum { get; set; }
    [JsonProperty("block_id")] public string? BlockId { get; set; }
    /// <summary>
    /// Left untyped because the columns depend on the table; null still fails the read under
    /// StrictRecord.
    /// </summary>
    [JsonProperty("data")] public object? Data { get; set; }
}
