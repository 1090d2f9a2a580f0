/*
 * Carries a block number or id as one text for ChainClient.GetBlockAsync.
 */
using Newtonsoft.Json;

namespace ChainHistory.Dtos;

public class GetBlockByNumOrIdDto
{
    [JsonProperty("block_num_or_id")] public string? BlockNumOrId { get; set; }
}
