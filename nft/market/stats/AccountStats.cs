/*
 * Holds an account's buy and sell volumes as text, counted in the token of the enclosing
 * TokenStats.
 */
using Newtonsoft.Json;

namespace NftMarket.Stats;

public abstract class AccountStats
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("buy_volume")] public string? BuyVolume { get; set; }
    [JsonProperty("sell_volume")] public string? SellVolume { get; set; }
}
