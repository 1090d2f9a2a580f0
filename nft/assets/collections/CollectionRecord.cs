/*
 * Adds a contract and open-ended data to CollectionFields, for the single and the list answer
 * alike.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftAssets.Collections;

public abstract class CollectionRecord : CollectionFields
{
    [JsonProperty("contract")] public string? Contract { get; set; }
    /// <summary>
    /// Declared as object because its shape is not fixed here; Json.NET then delivers a JSON object
    /// as a JObject.
    /// </summary>
    [JsonProperty("data")] public object? Data { get; set; }
}
