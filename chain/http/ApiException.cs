using Newtonsoft.Json;

namespace Chainwright.Core.Exceptions;

/// <summary>A failed request whose answer, if there was one, is not a node's error body.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ApiException : Exception
{
    // Enough to tell one error page from another, without a whole page in a log line.
    const int LongestQuote = 500;

    /// <summary>0 when no answer came.</summary>
    [JsonProperty] public int StatusCode { get; set; }

    /// <summary>The answer's body, or the transport's error text.</summary>
    [JsonProperty] public string? Content { get; set; }

    public override string Message
    {
        get
        {
            var quote = Content is { Length: > LongestQuote } ? Content[..LongestQuote] + "…" : Content;
            var what = StatusCode == 0 ? "The request got no answer" : $"The request failed with status {StatusCode}";
            return string.IsNullOrEmpty(quote) ? what + "." : $"{what}: {quote}";
        }
    }
}
