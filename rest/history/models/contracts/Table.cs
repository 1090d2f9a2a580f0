/*
 * Holds one entry of an Abi's tables list.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A table that an ABI declares.</summary>
public class Table
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("index_type")] public string? IndexType { get; set; }
    /// <summary>
    /// Elements are untyped, as in key_types; either list is null when its key is missing.
    /// </summary>
    [JsonProperty("key_names")] public List<object?>? KeyNames { get; set; }
    [JsonProperty("key_types")] public List<object?>? KeyTypes { get; set; }
    [JsonProperty("type")] public string? Type { get; set; }
}
