/*
 * The trace request body that HistoryClient picks when no number is given.
 */
using Newtonsoft.Json;

namespace ChainHistory.Dtos;

public class GetBlockByIdDto : BaseDto
{
    [JsonProperty("block_id")] public string? blockId { get; set; }
}
