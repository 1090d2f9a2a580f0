using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

/// <summary>The totals of all sales, not a list of them.</summary>
public class SalesDto : Answer<SalesDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("result")] public ResultDto? Results { get; set; }

        public class ResultDto
        {
            [JsonProperty("sales")] public string? Sales { get; set; }
            [JsonProperty("volume")] public string? Volume { get; set; }
        }
    }
}
