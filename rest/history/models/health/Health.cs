using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The state of one service behind the API.</summary>
public class Health
{
    [JsonProperty("service")] public string? Service { get; set; }
    [JsonProperty("status")] public string? Status { get; set; }
    [JsonProperty("time")] public object? Time { get; set; }
    [JsonProperty("service_data")] public ServiceData? ServiceData { get; set; }
}
