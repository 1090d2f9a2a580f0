/*
 * Reads listings and volume by schema. The name is singular but "results" is an array, because the
 * request names a collection and not one schema.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

public class SchemaDto : Answer<SchemaDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("results")] public ResultDto[]? Results { get; set; }

        public class ResultDto
        {
            [JsonProperty("schema_name")] public string? SchemaName { get; set; }
            [JsonProperty("listings")] public string? Listings { get; set; }
            [JsonProperty("volume")] public string? Volume { get; set; }
        }
    }
}
