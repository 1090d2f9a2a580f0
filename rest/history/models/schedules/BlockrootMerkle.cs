/*
 * Holds a Merkle tree's active nodes and node count, under keys that start with an underscore.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class BlockrootMerkle
{
    [JsonProperty("_active_nodes")] public List<string>? ActiveNodes { get; set; }
    [JsonProperty("_node_count")] public int NodeCount { get; set; }
}
