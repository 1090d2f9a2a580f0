/*
 * Reads sales over time as an array of points, each with its sales, volume and time as text. One
 * Symbol applies to the volumes of the whole array.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

public class GraphDto : Answer<GraphDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("results")] public ResultDto[]? Results { get; set; }

        public class ResultDto
        {
            [JsonProperty("sales")] public string? Sales { get; set; }
            [JsonProperty("time")] public string? Time { get; set; }
            [JsonProperty("volume")] public string? Volume { get; set; }
        }
    }
}
