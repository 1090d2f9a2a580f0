/*
 * Gives the name and type of one member of a Struct.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Field
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("type")] public string? Type { get; set; }
}
