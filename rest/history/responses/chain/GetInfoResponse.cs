/*
 * Reports the state of a chain node: its versions and chain id, the head and last irreversible
 * blocks, the fork database's head, and the CPU and net limits. HeadBlockTime is a string, so
 * parse it before comparing it with a clock.
 */
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetInfoResponse
{
    [JsonProperty("server_version")] public string? ServerVersion { get; set; }
    [JsonProperty("chain_id")] public string? ChainId { get; set; }
    [JsonProperty("head_block_num")] public int HeadBlockNum { get; set; }
    [JsonProperty("last_irreversible_block_num")] public int LastIrreversibleBlockNum { get; set; }
    [JsonProperty("last_irreversible_block_id")] public string? LastIrreversibleBlockId { get; set; }
    [JsonProperty("head_block_id")] public string? HeadBlockId { get; set; }
    [JsonProperty("head_block_time")] public string? HeadBlockTime { get; set; }
    [JsonProperty("head_block_producer")] public string? HeadBlockProducer { get; set; }
    /// <summary>
    /// An int ends at 2,147,483,647, and Newtonsoft throws on a larger JSON number rather than
    /// cutting it short. The same holds for the other int members.
    /// </summary>
    [JsonProperty("virtual_block_cpu_limit")] public int VirtualBlockCpuLimit { get; set; }
    [JsonProperty("virtual_block_net_limit")] public int VirtualBlockNetLimit { get; set; }
    [JsonProperty("block_cpu_limit")] public int BlockCpuLimit { get; set; }
    [JsonProperty("block_net_limit")] public int BlockNetLimit { get; set; }
    [JsonProperty("server_version_string")] public string? ServerVersionString { get; set; }
    [JsonProperty("fork_db_head_block_num")] public int ForkDbHeadBlockNum { get; set; }
    [JsonProperty("fork_db_head_block_id")] public string? ForkDbHeadBlockId { get; set; }
    [JsonProperty("server_full_version_string")] public string? ServerFullVersionString { get; set; }
}
