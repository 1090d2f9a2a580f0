/*
 * Shares the actor and permission of an approval, while subclasses choose the type of its time.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public abstract class Approval<TTime>
{
    [JsonProperty("actor")] public string? Actor { get; set; }
    [JsonProperty("permission")] public string? Permission { get; set; }
    [JsonProperty("time")] public TTime? Time { get; set; }
}
