/*
 * Adds a contract and the owning collection to SchemaSummary, for the single and the list answer
 * alike.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftAssets.Schemas;

public abstract class SchemaRecord : SchemaSummary
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    [JsonProperty("collection")] public CollectionDto? Collection { get; set; }

    /// <summary>
    /// A bare summary, unlike the class of the same name in the Collections namespace, which is a
    /// whole answer.
    /// </summary>
    public class CollectionDto : CollectionSummary;
}
