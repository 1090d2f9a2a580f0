/*
 * Adds the authorization and payload to Act, for use in ActionTrace; StrictRecord's null rule is
 * inherited.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ExtendedAct : Act
{
    [JsonProperty("authorization")] public List<object?>? Authorization { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
    [JsonProperty("hex_data")] public string? HexData { get; set; }
}
