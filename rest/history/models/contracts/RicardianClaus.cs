/*
 * Holds the id and text of one ricardian clause in an Abi.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class RicardianClaus
{
    [JsonProperty("id")] public string? Id { get; set; }
    [JsonProperty("body")] public string? Body { get; set; }
}
