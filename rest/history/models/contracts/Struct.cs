/*
 * Describes one Abi struct: its name, its base and its own fields.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Struct
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("base")] public string? Base { get; set; }
    [JsonProperty("fields")] public List<Field>? Fields { get; set; }
}
