using Moonfable.Nft;
using Newtonsoft.Json;

namespace NftMarket.Stats;

/// <summary>Statistics whose volumes are counted in the smallest unit of one token.</summary>
public abstract class TokenStats
{
    [JsonProperty("symbol")] public SymbolDto? Symbol { get; set; }

    public class SymbolDto : TokenFields<string>;
}
