/*
 * Reads one collection's statistics; the property is called Results, but "result" holds a single
 * object.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

public class CollectionDto : Answer<CollectionDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("result")] public ResultDto? Results { get; set; }

        public class ResultDto : CollectionStats;
    }
}
