using Newtonsoft.Json;

namespace Moonfable.Nft;

/// <summary>Names a token. Its precision, the number of decimals, is a number in some answers and a text in others.</summary>
public abstract class TokenFields<TPrecision>
{
    [JsonProperty("token_contract")] public string? TokenContract { get; set; }
    [JsonProperty("token_symbol")] public string? TokenSymbol { get; set; }
    [JsonProperty("token_precision")] public TPrecision? TokenPrecision { get; set; }
}
