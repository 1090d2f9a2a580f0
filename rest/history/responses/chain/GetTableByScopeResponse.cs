/*
 * Holds one page of table rows; More is a string, not a flag.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetTableByScopeResponse
{
    [JsonProperty("rows")] public List<TableByScopeRow>? Rows { get; set; }
    [JsonProperty("more")] public string? More { get; set; }
}
