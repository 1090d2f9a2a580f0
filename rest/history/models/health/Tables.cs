/*
 * Breaks down the tables entry of Features; a missing flag reads as false.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>Which state tables the service indexes.</summary>
public class Tables
{
    [JsonProperty("proposals")] public bool Proposals { get; set; }
    [JsonProperty("accounts")] public bool Accounts { get; set; }
    [JsonProperty("voters")] public bool Voters { get; set; }
}
