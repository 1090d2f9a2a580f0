using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using Chainwright.Core.Interfaces;
using Newtonsoft.Json;

namespace Chainwright.Core;

/// <summary>Everything about a handler but the way its JSON requests travel. Safe to use from any thread.</summary>
public abstract class HttpHandlerBase(ConcurrentDictionary<string, object?> responseCache) : IHttpHandler
{
    static readonly HttpClient Client = new();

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

    public async Task<Stream> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        await BuildSendResponse(await Client.SendAsync(request, cancellationToken).ConfigureAwait(false)).ConfigureAwait(false);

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
