/*
 * Holds one entry of an Abi's actions list.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action that an ABI declares.</summary>
public class Action7
{
    [JsonProperty("name")] public string? Name { get; set; }
    /// <summary>
    /// Text that normally names a struct in the same Abi.
    /// </summary>
    [JsonProperty("type")] public string? Type { get; set; }
    [JsonProperty("ricardian_contract")] public string? RicardianContract { get; set; }
}
