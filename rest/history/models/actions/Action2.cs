/*
 * Wraps an ActionTrace with its sequence numbers and block, under StrictRecord's null rule.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action in the chain node's own history format.</summary>
public class Action2 : StrictRecord
{
    /// <summary>
    /// A double holds each whole number exactly only up to 9007199254740992.
    /// </summary>
    [JsonProperty("account_action_seq")] public double AccountActionSeq { get; set; }
    [JsonProperty("global_action_seq")] public double GlobalActionSeq { get; set; }
    [JsonProperty("block_num")] public double BlockNum { get; set; }
    [JsonProperty("block_time")] public string? BlockTime { get; set; }
    [JsonProperty("action_trace")] public ActionTrace? ActionTrace { get; set; }
}
