using Newtonsoft.Json;

namespace Moonfable.Nft;

public abstract class TokenAmount : TokenFields<int>
{
    /// <summary>In the token's smallest unit.</summary>
    [JsonProperty("amount")] public string? Amount { get; set; }
}
