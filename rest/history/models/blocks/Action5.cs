/*
 * Holds one action of a Transaction2; null is accepted for each of its keys.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action as it was signed.</summary>
public class Action5
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("authorization")] public List<Authorization2>? Authorization { get; set; }
    /// <summary>
    /// Untyped, so it can hold an object of fields or plain text.
    /// </summary>
    [JsonProperty("data")] public object? Data { get; set; }
    [JsonProperty("hex_data")] public string? HexData { get; set; }
}
