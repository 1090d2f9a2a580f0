/*
 * Sends JSON requests through the base class's SendAsync and parses the answers with ChainJson.
 * Both request methods go through Exchange; a failed answer throws inside SendAsync, before any
 * parsing.
 */
using System.Collections.Concurrent;
using System.Text;
using Chainwright.Core;

namespace Chainwright;

/// <summary>The handler over <see cref="HttpClient"/>, whose own errors pass through when no answer comes.</summary>
public class HttpHandler() : HttpHandlerBase(ResponseCache)
{
    /// <summary>
    /// Static, so instances of this handler share one cache, and clearing it through one clears it
    /// for the others.
    /// </summary>
    static readonly ConcurrentDictionary<string, object?> ResponseCache = new();

    /// <summary>
    /// Being async, it delivers an ArgumentException from building the body through the task, not
    /// at the call.
    /// </summary>
    public override async Task<T> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken) =>
        await Exchange<T>(BuildJsonRequestMessage(url, data), cancellationToken).ConfigureAwait(false);

    public override async Task<T> GetJsonAsync<T>(string url, CancellationToken cancellationToken) =>
        await Exchange<T>(new HttpRequestMessage(HttpMethod.Get, url), cancellationToken).ConfigureAwait(false);

    public HttpRequestMessage BuildJsonRequestMessage(string url, object? data) =>
        new(HttpMethod.Post, url) { Content = new StringContent(ChainJson.SerializeBody(data, nameof(data)), Encoding.UTF8, "application/json") };

    /// <summary>
    /// Gives the default for a null or unreadable stream, and otherwise closes the stream after
    /// reading it.
    /// </summary>
    public T? DeserializeJsonFromStream<T>(Stream? stream)
    {
        if (stream is not { CanRead: true }) return default;
        using var reader = new StreamReader(stream);
        return ChainJson.Deserialize<T>(reader.ReadToEnd());
    }

    /// <summary>
    /// Reached when the body is empty or the JSON null, so the exception reports the status instead
    /// of the content.
    /// </summary>
    protected override Exception ErrorWithoutRecord(HttpResponseMessage response, string content) =>
        new HttpRequestException($"Request failed with code {response.StatusCode}, {response.ReasonPhrase}", null, response.StatusCode);

    async Task<T> Exchange<T>(HttpRequestMessage request, CancellationToken cancellation)
    {
        using (request) return DeserializeJsonFromStream<T>(await SendAsync(request, cancellation).ConfigureAwait(false))!;
    }
}
