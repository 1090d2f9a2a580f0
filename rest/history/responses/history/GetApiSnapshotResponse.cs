using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

/// <summary>A contract's ABI as it stood at one block.</summary>
public class GetApiSnapshotResponse
{
    [JsonProperty("block_num")] public int BlockNum { get; set; }
    [JsonProperty("abi")] public Abi? Abi { get; set; }
    [JsonProperty("query_time_ms")] public double QueryTimeMs { get; set; }
}
