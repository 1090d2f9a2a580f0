/*
 * Holds the resource totals nested in Account2.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class TotalResources
{
    [JsonProperty("owner")] public string? Owner { get; set; }
    /// <summary>
    /// Text, while Account2 holds net_weight and cpu_weight as long.
    /// </summary>
    [JsonProperty("net_weight")] public string? NetWeight { get; set; }
    [JsonProperty("cpu_weight")] public string? CpuWeight { get; set; }
    [JsonProperty("ram_bytes")] public long RamBytes { get; set; }
}
