using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftAssets.Accounts;

/// <summary>What one account holds of one collection, by schema and by template.</summary>
public class AccountCollectionDto : Answer<AccountCollectionDto.DataDto[]>
{
    public class DataDto : AssetCount
    {
        [JsonProperty("schemas")] public SchemasDto[]? Schemas { get; set; }
        [JsonProperty("templates")] public TemplatesDto[]? Templates { get; set; }

        public class SchemasDto : AssetCount
        {
            [JsonProperty("schema_name")] public string? SchemaName { get; set; }
        }

        public class TemplatesDto : TemplateCount;
    }
}
