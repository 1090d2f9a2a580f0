/*
 * Holds a token amount with its symbol, precision and contract.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Token : StrictRecord
{
    [JsonProperty("symbol")] public string? Symbol { get; set; }
    [JsonProperty("precision")] public int Precision { get; set; }
    /// <summary>
    /// A double keeps only about 15 to 17 significant digits.
    /// </summary>
    [JsonProperty("amount")] public double Amount { get; set; }
    [JsonProperty("contract")] public string? Contract { get; set; }
}
