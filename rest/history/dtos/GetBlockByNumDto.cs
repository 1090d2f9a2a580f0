/*
 * The trace request body that HistoryClient picks whenever a number is given.
 */
using Newtonsoft.Json;

namespace ChainHistory.Dtos;

public class GetBlockByNumDto : BaseDto
{
    [JsonProperty("block_num")] public uint? blockNum { get; set; }
}
