using Newtonsoft.Json;

namespace NftAssets;

/// <summary>A group of assets, held or burned, and how many it has.</summary>
public abstract class AssetCount
{
    [JsonProperty("assets")] public string? Assets { get; set; }
}

public abstract class AccountCount : AssetCount
{
    [JsonProperty("account")] public string? Account { get; set; }
}

public abstract class TemplateCount : AssetCount
{
    [JsonProperty("template_id")] public string? TemplateId { get; set; }
}
