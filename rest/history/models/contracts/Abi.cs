/*
 * Describes a contract's interface: each struct holds a list of Field, while actions and tables
 * refer to a type by name.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Abi
{
    [JsonProperty("version")] public string? Version { get; set; }
    /// <summary>
    /// Elements stay untyped, as in the other object lists here, so they need a runtime type check.
    /// </summary>
    [JsonProperty("types")] public List<object?>? Types { get; set; }
    [JsonProperty("structs")] public List<Struct>? Structs { get; set; }
    [JsonProperty("actions")] public List<Action7>? Actions { get; set; }
    [JsonProperty("tables")] public List<Table>? Tables { get; set; }
    [JsonProperty("ricardian_clauses")] public List<RicardianClaus>? RicardianClauses { get; set; }
    [JsonProperty("error_messages")] public List<object?>? ErrorMessages { get; set; }
    [JsonProperty("abi_extensions")] public List<object?>? AbiExtensions { get; set; }
    [JsonProperty("variants")] public List<object?>? Variants { get; set; }
}
