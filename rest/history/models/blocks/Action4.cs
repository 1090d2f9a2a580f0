/*
 * Holds one action of a traced Transaction, under StrictRecord's null rule.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>An action in a traced block.</summary>
public class Action4 : StrictRecord
{
    [JsonProperty("receiver")] public string? Receiver { get; set; }
    [JsonProperty("account")] public string? Account { get; set; }
    [JsonProperty("action")] public string? Action { get; set; }
    /// <summary>
    /// Authorization reads the authorising account from account, while Authorization2, for the
    /// signed form, reads it from actor.
    /// </summary>
    [JsonProperty("authorization")] public List<Authorization>? Authorization { get; set; }
    [JsonProperty("data")] public object? Data { get; set; }
}
