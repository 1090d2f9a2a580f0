/*
 * Holds a chain node's account reply as plain data, which Json.NET fills by matching the key
 * names. Unlike the StrictRecord types, it accepts null for a text, list or object key, and a
 * missing key leaves null, zero or false.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An account's state as the chain node gives it.</summary>
public class Account2
{
    [JsonProperty("account_name")] public string? AccountName { get; set; }
    [JsonProperty("head_block_num")] public int HeadBlockNum { get; set; }
    [JsonProperty("head_block_time")] public string? HeadBlockTime { get; set; }
    [JsonProperty("privileged")] public bool Privileged { get; set; }
    [JsonProperty("last_code_update")] public string? LastCodeUpdate { get; set; }
    [JsonProperty("created")] public string? Created { get; set; }
    [JsonProperty("core_liquid_balance")] public string? CoreLiquidBalance { get; set; }
    /// <summary>
    /// A long takes counts past 2147483647, which would fail the read as an int.
    /// </summary>
    [JsonProperty("ram_quota")] public long RamQuota { get; set; }
    /// <summary>
    /// A number here, while TotalResources keeps its own net_weight and cpu_weight as text.
    /// </summary>
    [JsonProperty("net_weight")] public long NetWeight { get; set; }
    [JsonProperty("cpu_weight")] public long CpuWeight { get; set; }
    [JsonProperty("net_limit")] public NetLimit? NetLimit { get; set; }
    [JsonProperty("cpu_limit")] public CpuLimit? CpuLimit { get; set; }
    [JsonProperty("ram_usage")] public long RamUsage { get; set; }
    /// <summary>
    /// Uses Permission2 rather than Permission, because the node nests the keys and threshold under
    /// required_auth.
    /// </summary>
    [JsonProperty("permissions")] public List<Permission2>? Permissions { get; set; }
    [JsonProperty("total_resources")] public TotalResources? TotalResources { get; set; }
    /// <summary>
    /// Left untyped: with Json.NET's default settings an object arrives as a JObject, and null
    /// stays null.
    /// </summary>
    [JsonProperty("self_delegated_bandwidth")] public object? SelfDelegatedBandwidth { get; set; }
    [JsonProperty("refund_request")] public object? RefundRequest { get; set; }
    [JsonProperty("voter_info")] public VoterInfo? VoterInfo { get; set; }
    [JsonProperty("rex_info")] public object? RexInfo { get; set; }
    [JsonProperty("subjective_cpu_bill_limit")] public SubjectiveCpuBillLimit? SubjectiveCpuBillLimit { get; set; }
}
