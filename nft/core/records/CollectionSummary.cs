using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>A collection as assets, schemas and templates embed it.</summary>
public abstract class CollectionSummary : CollectionFields
{
    [JsonProperty("img")] public string? Image { get; set; }
}
