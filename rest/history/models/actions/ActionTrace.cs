/*
 * Carries the execution details of an Action2: the receiver, the receipt and the act with its
 * data.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class ActionTrace : StrictRecord
{
    [JsonProperty("action_ordinal")] public double ActionOrdinal { get; set; }
    [JsonProperty("creator_action_ordinal")] public double CreatorActionOrdinal { get; set; }
    [JsonProperty("receipt")] public Receipt? Receipt { get; set; }
    [JsonProperty("receiver")] public string? Receiver { get; set; }
    /// <summary>
    /// An ExtendedAct rather than an Act, so that the authorization, data and hex_data keys are
    /// kept.
    /// </summary>
    [JsonProperty("act")] public ExtendedAct? Act { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
    [JsonProperty("block_num")] public double BlockNum { get; set; }
    [JsonProperty("block_time")] public string? BlockTime { get; set; }
}
