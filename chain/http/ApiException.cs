using Newtonsoft.Json;

namespace Chainwright.Core.Exceptions;

/// <summary>A failed request whose answer, if there was one, is not a node's error body.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ApiException : Exception
{
    /// <summary>0 when no answer came.</summary>
    [JsonProperty] public int StatusCode { get; set; }

    /// <summary>The answer's body, or the transport's error text.</summary>
    [JsonProperty] public string? Content { get; set; }
}
