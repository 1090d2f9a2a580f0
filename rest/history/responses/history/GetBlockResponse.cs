/*
 * Adds one block's ids, status, producer and transactions to the shared head. The number is keyed
 * "number" and the items are of type Transaction, where GetBlockResponse2 has "block_num" and
 * Transaction3.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>A block with its traces.</summary>
public class GetBlockResponse : ResponseHead
{
    [JsonProperty("id")] public string? Id { get; set; }
    [JsonProperty("number")] public uint Number { get; set; }
    [JsonProperty("previous_id")] public string? PreviousId { get; set; }
    [JsonProperty("status")] public string? Status { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("producer")] public string? Producer { get; set; }
    [JsonProperty("transactions")] public List<Transaction>? Transactions { get; set; }
}
