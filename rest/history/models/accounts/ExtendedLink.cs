/*
 * Adds the block, account and irreversibility to a Link, whose null-rejecting rule it inherits.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ExtendedLink : Link
{
    [JsonProperty("block_num")] public double BlockNum { get; set; }
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("irreversible")] public bool Irreversible { get; set; }
}
