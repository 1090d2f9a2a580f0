using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The body of a look-up by key.</summary>
public class Body
{
    [JsonProperty("public_key", Required = Required.Always)] public string? PublicKey { get; set; }
}
