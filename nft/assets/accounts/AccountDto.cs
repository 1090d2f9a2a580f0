using Moonfable.Nft;
using Newtonsoft.Json;
using NftAssets.Collections;

namespace NftAssets.Accounts;

/// <summary>What one account holds, by collection and by template.</summary>
public class AccountDto : Answer<AccountDto.DataDto[]>
{
    public class DataDto : AssetCount
    {
        [JsonProperty("collections")] public CollectionsDto[]? Collections { get; set; }
        [JsonProperty("templates")] public TemplatesDto[]? Templates { get; set; }

        public class CollectionsDto : AssetCount
        {
            /// <summary>Each element is a whole answer, envelope included.</summary>
            [JsonProperty("collection")] public CollectionDto[]? Collections { get; set; }
        }

        public class TemplatesDto : TemplateCount;
    }
}
