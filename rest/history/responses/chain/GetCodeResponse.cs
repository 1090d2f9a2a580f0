/*
 * Carries an account's code as wast and wasm strings, with its hash. What the JSON leaves out
 * stays null.
 */
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetCodeResponse
{
    [JsonProperty("account_name")] public string? AccountName { get; set; }
    [JsonProperty("code_hash")] public string? CodeHash { get; set; }
    [JsonProperty("wast")] public string? Wast { get; set; }
    [JsonProperty("wasm")] public string? Wasm { get; set; }
}
