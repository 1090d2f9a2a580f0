/*
 * Tells who created an account, and in which block and transaction, on top of the shared head. The
 * names are nullable, so check them before use.
 */
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetCreatorResponse : ResponseHead
{
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("creator")] public string? Creator { get; set; }
    [JsonProperty("timestamp")] public string? Timestamp { get; set; }
    [JsonProperty("block_num")] public int BlockNum { get; set; }
    [JsonProperty("trx_id")] public string? TrxId { get; set; }
    [JsonProperty("indirect_creator")] public string? IndirectCreator { get; set; }
}
