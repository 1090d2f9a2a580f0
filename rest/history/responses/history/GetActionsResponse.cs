/*
 * Adds two lists of actions, simple and full, to the shared head.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetActionsResponse : ResponseHead
{
    [JsonProperty("simple_actions")] public List<SimpleAction>? SimpleActions { get; set; }
    /// <summary>
    /// The Models prefix keeps this type apart from System.Action.
    /// </summary>
    [JsonProperty("actions")] public List<Models.Action>? Actions { get; set; }
}
