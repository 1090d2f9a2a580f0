/*
 * Describes a template for the single and the list answer alike, with summaries of its collection
 * and schema nested inside.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftAssets.Templates;

public abstract class TemplateRecord : CreatedRecord
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("template_id")] public string? TemplateId { get; set; }
    /// <summary>
    /// Read as text, as is the issued supply, although the query's setters for them take an int.
    /// </summary>
    [JsonProperty("max_supply")] public string? MaxSupply { get; set; }
    [JsonProperty("issued_supply")] public string? IssuedSupply { get; set; }
    [JsonProperty("is_transferable")] public bool IsTransferable { get; set; }
    [JsonProperty("is_burnable")] public bool IsBurnable { get; set; }
    /// <summary>
    /// Declared as object because its shape is not fixed here, so Json.NET delivers a JSON object
    /// as a JObject.
    /// </summary>
    [JsonProperty("immutable_data")] public object? ImmutableData { get; set; }
    [JsonProperty("collection")] public CollectionDto? Collection { get; set; }

    /// <summary>Read from "scheme" or "schema", whichever the service sends.</summary>
    [JsonProperty("scheme")] public SchemaDto? Schema { get; set; }

    /// <summary>
    /// The attribute lets Json.NET set this private property, and without a getter it is not
    /// written out. Given "scheme" with a value and then "schema" with null, the fallback keeps the
    /// value from "scheme".
    /// </summary>
    [JsonProperty("schema")] SchemaDto? SchemaByItsUsualKey { set => Schema = value ?? Schema; }

    public class CollectionDto : CollectionSummary;

    public class SchemaDto : SchemaSummary;
}
