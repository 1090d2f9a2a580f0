using System.Collections.Concurrent;
using System.Text;
using Chainwright.Core;
using Chainwright.Core.Exceptions;
using Moonfable.Engine;

namespace Chainwright.Engine;

/// <summary>The handler over the engine's <see cref="WebCall"/>. Its JSON requests run to their end, whatever a token says.</summary>
public class HttpHandler() : HttpHandlerBase(ResponseCache)
{
    static readonly ConcurrentDictionary<string, object?> ResponseCache = new();

    public static WebCall BuildWebRequest(string url, string verb, object? data) =>
        new(HttpMethod.Parse(verb), url, Encoding.UTF8.GetBytes(ChainJson.Serialize(data)), "application/json");

    /// <summary>Throws what a failed request stands for: the node's error record, or else an <see cref="ApiException"/>.</summary>
    public static void CheckWebRequestErrors(WebReply request)
    {
        if (request.Outcome == WebOutcome.Success) return;
        var content = request.Outcome switch
        {
            WebOutcome.ProtocolError => request.Text,
            WebOutcome.ConnectionError => $"Error While Sending: {request.Error}",
            _ => $"Error While Receiving: {request.Error}",
        };
        throw (Exception?)BuildApiError(content, request.StatusCode) ?? new ApiException { StatusCode = request.StatusCode, Content = content };
    }

    public override async Task<T> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken) =>
        Read<T>(await BuildWebRequest(url, "POST", data));

    public override async Task<T> GetJsonAsync<T>(string url, CancellationToken cancellationToken) => Read<T>(await WebCall.Get(url));

    protected override Exception ErrorWithoutRecord(HttpResponseMessage response, string content) =>
        new ApiException { StatusCode = (int)response.StatusCode, Content = content };

    static T Read<T>(WebReply reply)
    {
        CheckWebRequestErrors(reply);
        return ChainJson.Deserialize<T>(reply.Text)!;
    }
}
