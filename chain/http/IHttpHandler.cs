namespace Chainwright.Core.Interfaces;

/// <summary>Carries JSON requests to a chain node. An empty answer gives a null result.</summary>
public interface IHttpHandler
{
    void ClearResponseCache();

    Task<T> PostJsonAsync<T>(string url, object? data);

    Task<T> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken);

    /// <summary>Answers an equal request from the response cache, with the very same object, unless told to reload.</summary>
    Task<T> PostJsonWithCacheAsync<T>(string url, object? data, bool reload = false);

    /// <inheritdoc cref="PostJsonWithCacheAsync{T}(string, object, bool)"/>
    Task<T> PostJsonWithCacheAsync<T>(string url, object? data, CancellationToken cancellationToken, bool reload = false);

    Task<T> GetJsonAsync<T>(string url);

    Task<T> GetJsonAsync<T>(string url, CancellationToken cancellationToken);

    /// <returns>The body of a successful answer.</returns>
    Task<Stream> SendAsync(HttpRequestMessage request);

    /// <inheritdoc cref="SendAsync(HttpRequestMessage)"/>
    Task<Stream> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken);

    void UpdateResponseDataCache<T>(string hashKey, T responseData);

    string GetRequestHashKey(string url, object? data);

    /// <summary>The body of a successful answer; any other answer is thrown as the error that it stands for.</summary>
    Task<Stream> BuildSendResponse(HttpResponseMessage response);

    Task<string> StreamToStringAsync(Stream stream);
}
