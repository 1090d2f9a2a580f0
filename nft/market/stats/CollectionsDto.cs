/*
 * Reads many collections from the array "results", where CollectionDto reads one object from
 * "result".
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

public class CollectionsDto : Answer<CollectionsDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("results")] public ResultDto[]? Results { get; set; }

        public class ResultDto : CollectionStats;
    }
}
