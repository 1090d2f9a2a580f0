using System.Collections.Concurrent;
using System.Text;
using Chainwright.Core;
using Chainwright.Core.Exceptions;
using Moonfable.Engine;

namespace Chainwright.Engine;

/// <summary>
/// The handler over the engine's <see cref="WebCall"/>. A JSON request ends when its token is cancelled or its time-out
/// passes, as an <see cref="ApiException"/> with status 0.
/// </summary>
public class HttpHandler() : HttpHandlerBase(ResponseCache)
{
    static readonly ConcurrentDictionary<string, object?> ResponseCache = new();

    public static WebCall BuildWebRequest(string url, string verb, object? data) =>
        new(HttpMethod.Parse(verb), url, Encoding.UTF8.GetBytes(ChainJson.SerializeBody(data, nameof(data))), "application/json");

    /// <summary>Throws what a failed request stands for: the node's error record, or else an <see cref="ApiException"/>.</summary>
    public static void CheckWebRequestErrors(WebReply request)
    {
        if (request.Outcome == WebOutcome.Success) return;
        var content = request.Failure ?? request.Text;
        throw (Exception?)BuildApiError(content, request.StatusCode) ?? new ApiException { StatusCode = request.StatusCode, Content = content };
    }

    public override async Task<T> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken) =>
        await Send<T>(BuildWebRequest(url, "POST", data), cancellationToken);

    public override Task<T> GetJsonAsync<T>(string url, CancellationToken cancellationToken) =>
        Send<T>(WebCall.Get(url), cancellationToken);

    protected override Exception ErrorWithoutRecord(HttpResponseMessage response, string content) =>
        new ApiException { StatusCode = (int)response.StatusCode, Content = content };

    async Task<T> Send<T>(WebCall request, CancellationToken cancellationToken)
    {
        request.Timeout = Timeout;
        var reply = await request.SendAsync(cancellationToken);
        CheckWebRequestErrors(reply);
        return ChainJson.Deserialize<T>(reply.Text)!;
    }
}
