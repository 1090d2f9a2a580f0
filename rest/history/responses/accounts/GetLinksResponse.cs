/*
 * Adds links to the shared head, as ExtendedLink where GetAccountResponse has Link.
 */
using ChainHistory.Models;
using Newtonsoft.Json;

namespace ChainHistory.Responses;

public class GetLinksResponse : ResponseHead
{
    [JsonProperty("links")] public List<ExtendedLink>? Links { get; set; }
}
