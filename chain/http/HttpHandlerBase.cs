using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using Chainwright.Core.Interfaces;
using Moonfable.Engine;
using Newtonsoft.Json;

namespace Chainwright.Core;

/// <summary>Everything about a handler but the way its JSON requests travel. Safe to use from any thread.</summary>
public abstract class HttpHandlerBase(ConcurrentDictionary<string, object?> responseCache) : IHttpHandler
{
    // Each request is sent once, and redirected only as a GET on its own host. The time-out is the request's own, so that
    // it can be told from a cancelled token.
    static readonly HttpClient Client = new(new GuardedSending()) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>How long a request may take, from sending to the answer's last byte. It then fails with status 0.</summary>
    /// <value>Positive, or <see cref="System.Threading.Timeout.InfiniteTimeSpan"/> to wait for ever.</value>
    public TimeSpan Timeout { get; init => field = Deadline.Checked(value, nameof(Timeout)); } = WebCall.DefaultTimeout;

    /// <summary>The node's error record in the body of a failed answer; null when the body is empty or the JSON null.</summary>
    /// <exception cref="ApiException">The body is anything else.</exception>
    public static ApiErrorException? BuildApiError(string content, int statusCode = 0)
    {
        try
        {
            return ChainJson.Deserialize<ApiErrorException>(content);
        }
        catch (JsonException)
        {
            throw new ApiException { StatusCode = statusCode, Content = content };
        }
    }

    public abstract Task<T> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken);

    public abstract Task<T> GetJsonAsync<T>(string url, CancellationToken cancellationToken);

    public Task<T> PostJsonAsync<T>(string url, object? data) => PostJsonAsync<T>(url, data, CancellationToken.None);

    public Task<T> GetJsonAsync<T>(string url) => GetJsonAsync<T>(url, CancellationToken.None);

    public Task<T> PostJsonWithCacheAsync<T>(string url, object? data, bool reload = false) =>
        PostJsonWithCacheAsync<T>(url, data, CancellationToken.None, reload);

    public async Task<T> PostJsonWithCacheAsync<T>(string url, object? data, CancellationToken cancellationToken, bool reload = false)
    {
        var key = GetRequestHashKey(url, data);
        if (!reload && responseCache.TryGetValue(key, out var cached)) return (T)cached!;

        var answer = await PostJsonAsync<T>(url, data, cancellationToken).ConfigureAwait(false);
        UpdateResponseDataCache(key, answer);
        return answer;
    }

    public void UpdateResponseDataCache<T>(string hashKey, T responseData) => responseCache[hashKey] = responseData;

    public void ClearResponseCache() => responseCache.Clear();

    public string GetRequestHashKey(string url, object? data) =>
        Convert.ToHexStringLower(
            SHA256.HashData(SerializationHelper.Combine([Encoding.UTF8.GetBytes(url), SerializationHelper.ObjectToByteArray(data)])));

    public Task<Stream> SendAsync(HttpRequestMessage request) => SendAsync(request, CancellationToken.None);

    /// <inheritdoc cref="IHttpHandler.SendAsync(HttpRequestMessage, CancellationToken)"/>
    /// <exception cref="ApiException">Status 0: the token was cancelled, or the time-out passed, before the whole answer came.</exception>
    public async Task<Stream> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The client reads the whole body before it completes, so the deadline covers the answer's last byte too.
        using var deadline = new Deadline(Timeout, cancellationToken);
        HttpResponseMessage response;
        try
        {
            response = await Client.SendAsync(request, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (deadline.Ending is { } ending)
        {
            throw new ApiException { StatusCode = 0, Content = ending.Failure };
        }
        return await BuildSendResponse(response).ConfigureAwait(false);
    }

    public async Task<Stream> BuildSendResponse(HttpResponseMessage response)
    {
        var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        if (response.IsSuccessStatusCode) return body;

        var content = await StreamToStringAsync(body).ConfigureAwait(false);
        throw BuildApiError(content, (int)response.StatusCode) ?? ErrorWithoutRecord(response, content);
    }

    public async Task<string> StreamToStringAsync(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return await reader.ReadToEndAsync().ConfigureAwait(false);
    }

    /// <summary>What to throw for a failed answer whose body says nothing.</summary>
    protected abstract Exception ErrorWithoutRecord(HttpResponseMessage response, string content);
}
