/*
 * Maps a schema with its name and its attributes, each a pair of name and type, kept in the order
 * of the answer.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class SchemaSummary : CreatedRecord
{
    [JsonProperty("schema_name")] public string? SchemaName { get; set; }
    [JsonProperty("format")] public FormatDto[]? Format { get; set; }

    /// <summary>One attribute of the schema.</summary>
    public class FormatDto
    {
        [JsonProperty("name")] public string? Name { get; set; }
        [JsonProperty("type")] public string? Type { get; set; }
    }
}
