/*
 * Reads one account's volumes from "result", beside the token that TokenStats puts in Symbol.
 */
using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

public class AccountDto : Answer<AccountDto.DataDto>
{
    public class DataDto : TokenStats
    {
        [JsonProperty("result")] public ResultDto? Result { get; set; }

        public class ResultDto : AccountStats;
    }
}
