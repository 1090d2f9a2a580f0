using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>A producer in a block's active schedule.</summary>
public class Producer2
{
    [JsonProperty("producer_name")] public string? ProducerName { get; set; }
    [JsonProperty("authority")] public List<object?>? Authority { get; set; }
}
