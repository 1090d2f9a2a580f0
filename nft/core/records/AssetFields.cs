/*
 * Maps the JSON of an asset onto properties by the names in the attributes. Derived records add
 * the collection, while NftPanel reads the fields here without knowing which form it was given. A
 * member missing from the answer leaves its property null, or false for the flags.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>What every form of an asset has. The forms differ in how they carry its collection.</summary>
public abstract class AssetFields
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("asset_id")] public string? AssetId { get; set; }
    [JsonProperty("owner")] public string? Owner { get; set; }
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("is_transferable")] public bool Transferable { get; set; }
    [JsonProperty("is_burnable")] public bool Burnable { get; set; }
    [JsonProperty("schema")] public SchemaDto? Schema { get; set; }
    [JsonProperty("template")] public TemplateDto? Template { get; set; }
    /// <summary>
    /// Untyped, because the attributes differ from asset to asset; Json.NET by default gives a
    /// JObject for a JSON object.
    /// </summary>
    [JsonProperty("mutable_data")] public object? MutableData { get; set; }
    [JsonProperty("immutable_data")] public object? ImmutableData { get; set; }
    [JsonProperty("template_mint")] public string? TemplateMint { get; set; }
    [JsonProperty("backed_tokens")] public BackedTokensDto[]? BackedTokens { get; set; }
    /// <summary>
    /// The blocks and times of an asset are texts, whereas CreatedRecord reads its own as numbers.
    /// </summary>
    [JsonProperty("updated_at_block")] public string? UpdatedAtBlock { get; set; }
    [JsonProperty("updated_at_time")] public string? UpdatedAtTime { get; set; }
    [JsonProperty("transferred_at_block")] public string? TransferredAtBlock { get; set; }
    [JsonProperty("transferred_at_time")] public string? TransferredAtTime { get; set; }
    [JsonProperty("minted_at_block")] public string? MintedAtBlock { get; set; }
    [JsonProperty("minted_at_time")] public string? MintedAtTime { get; set; }

    /// <summary>
    /// A concrete class over the abstract summary, since Json.NET cannot create an instance of an
    /// abstract one.
    /// </summary>
    public class SchemaDto : SchemaSummary;

    public class TemplateDto : TemplateSummary;

    public class BackedTokensDto : TokenAmount;
}
