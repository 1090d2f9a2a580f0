using Moonfable.Rest;
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The objects in <see cref="Keys"/> and <see cref="Waits"/> are kept as their JSON text.</summary>
public class RequiredAuth
{
    [JsonProperty("threshold")] public int Threshold { get; set; }
    [JsonProperty("keys"), JsonConverter(typeof(JsonTextListConverter))] public List<string>? Keys { get; set; }
    [JsonProperty("accounts")] public List<Account>? Accounts { get; set; }
    [JsonProperty("waits"), JsonConverter(typeof(JsonTextListConverter))] public List<string>? Waits { get; set; }
}
