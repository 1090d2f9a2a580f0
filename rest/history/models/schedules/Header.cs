/*
 * Adds header_extensions to the keys it inherits from SignedHeader.
 */
using Newtonsoft.Json;

namespace ChainHistory.Models;

public class Header : SignedHeader
{
    [JsonProperty("header_extensions")] public List<object?>? HeaderExtensions { get; set; }
}
