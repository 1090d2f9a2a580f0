using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>An asset by itself, in a transfer or in a trade offer.</summary>
public abstract class AssetRecord : AssetFields
{
    [JsonProperty("collection")] public CollectionDto? Collection { get; set; }

    public class CollectionDto : CollectionSummary;
}
