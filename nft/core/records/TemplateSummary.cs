/*
 * Maps the template inside an asset. The supplies are texts, and NftPanel joins the issued one to
 * the asset's mint without parsing either.
 */
using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>A template as an asset embeds it.</summary>
public abstract class TemplateSummary : CreatedRecord
{
    [JsonProperty("template_id")] public string? TemplateId { get; set; }
    [JsonProperty("max_supply")] public string? MaxSupply { get; set; }
    [JsonProperty("is_transferable")] public bool Transferable { get; set; }
    [JsonProperty("is_burnable")] public bool Burnable { get; set; }
    [JsonProperty("issued_supply")] public string? IssuedSupply { get; set; }
    /// <summary>
    /// Typed, unlike the immutable data of the asset itself, and limited to the image and the name.
    /// </summary>
    [JsonProperty("immutable_data")] public ImmutableDataDto? ImmutableData { get; set; }

    public class ImmutableDataDto
    {
        [JsonProperty("img")] public string? Image { get; set; }
        [JsonProperty("name")] public string? Name { get; set; }
    }
}
