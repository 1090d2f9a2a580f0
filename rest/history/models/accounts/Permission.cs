/*
 * Holds one indexed permission with its block and authority, under StrictRecord's null rule.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A permission as the history index gives it.</summary>
public class Permission : StrictRecord
{
    [JsonProperty("owner")] public string? Owner { get; set; }
    [JsonProperty("block_num")] public int BlockNum { get; set; }
    [JsonProperty("parent")] public string? Parent { get; set; }
    [JsonProperty("last_updated")] public string? LastUpdated { get; set; }
    /// <summary>
    /// Left untyped, where Permission2 reads its required_auth into a RequiredAuth.
    /// </summary>
    [JsonProperty("auth")] public object? Auth { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("present")] public bool Present { get; set; }
}
