/*
 * Extends the signed header with the block's id, number and transactions.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>A block straight from the chain node.</summary>
public class GetBlockResponse2 : SignedHeader
{
    [JsonProperty("new_producers")] public object? NewProducers { get; set; }
    [JsonProperty("transactions")] public List<Transaction3>? Transactions { get; set; }
    [JsonProperty("id")] public string? Id { get; set; }
    /// <summary>
    /// Unsigned, while GetBlockHeaderStateResponse has an int, so moving a number from here to
    /// there needs a cast.
    /// </summary>
    [JsonProperty("block_num")] public uint BlockNum { get; set; }
    [JsonProperty("ref_block_prefix")] public long RefBlockPrefix { get; set; }
}
