/*
 * Holds the voting state nested in Account2. Null is accepted for the text and list keys, but
 * fails the read for the int keys.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class VoterInfo
{
    [JsonProperty("owner")] public string? Owner { get; set; }
    [JsonProperty("proxy")] public string? Proxy { get; set; }
    [JsonProperty("producers")] public List<object?>? Producers { get; set; }
    /// <summary>
    /// Text, so a figure too large or too precise for a number type is kept as sent; parse it
    /// before doing arithmetic.
    /// </summary>
    [JsonProperty("staked")] public string? Staked { get; set; }
    [JsonProperty("unpaid_voteshare")] public string? UnpaidVoteshare { get; set; }
    [JsonProperty("unpaid_voteshare_last_updated")] public string? UnpaidVoteshareLastUpdated { get; set; }
    [JsonProperty("unpaid_voteshare_change_rate")] public string? UnpaidVoteshareChangeRate { get; set; }
    [JsonProperty("last_claim_time")] public string? LastClaimTime { get; set; }
    [JsonProperty("last_vote_weight")] public string? LastVoteWeight { get; set; }
    [JsonProperty("proxied_vote_weight")] public string? ProxiedVoteWeight { get; set; }
    /// <summary>
    /// An int, not a bool; a missing key reads as 0.
    /// </summary>
    [JsonProperty("is_proxy")] public int IsProxy { get; set; }
    [JsonProperty("flags1")] public int Flags1 { get; set; }
    [JsonProperty("reserved2")] public int Reserved2 { get; set; }
    [JsonProperty("reserved3")] public string? Reserved3 { get; set; }
}
