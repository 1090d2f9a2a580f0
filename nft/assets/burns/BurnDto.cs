/*
 * Types one account's burns so that the total and each share of it inherit the same assets count,
 * read as text.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftAssets.Burns;

/// <summary>What one account has burned, by collection and by template.</summary>
public class BurnDto : Answer<BurnDto.DataDto>
{
    public class DataDto : AssetCount
    {
        [JsonProperty("collections")] public CollectionsDto[]? Collections { get; set; }
        [JsonProperty("templates")] public TemplatesDto[]? Templates { get; set; }

        /// <summary>
        /// Carries just the collection's name, where the collections in AccountDto embed whole
        /// answers.
        /// </summary>
        public class CollectionsDto : AssetCount
        {
            [JsonProperty("collection_name")] public string? CollectionName { get; set; }
        }

        /// <summary>
        /// Names the collection beside the inherited template id, which the templates in AccountDto
        /// do not.
        /// </summary>
        public class TemplatesDto : TemplateCount
        {
            [JsonProperty("collection_name")] public string? CollectionName { get; set; }
        }
    }
}
