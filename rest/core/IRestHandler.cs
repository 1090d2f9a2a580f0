namespace Moonfable.Rest;

/// <summary>What each package's <c>IHttpHandler</c> offers. Failures fail the task; nothing throws at the call.</summary>
public interface IRestHandler
{
    void ClearResponseCache();

    /// <summary>Completes with no record when the answer is empty or the JSON null.</summary>
    Task<T?> PostJsonAsync<T>(string url, object? data);

    /// <summary>Cancelling the token ends the call, with status 0.</summary>
    Task<T?> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken);

    /// <summary>Completes with no record when the answer is empty or the JSON null.</summary>
    Task<T?> GetJsonAsync<T>(string url);

    /// <summary>Cancelling the token ends the call, with status 0.</summary>
    Task<T?> GetJsonAsync<T>(string url, CancellationToken cancellationToken);

    /// <summary>Completes once the headers have arrived. The caller owns the stream.</summary>
    Task<Stream> SendAsync(HttpRequestMessage request);

    Task<Stream> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken);

    void UpdateResponseDataCache<T>(string hashKey, T responseData);

    /// <summary>The body of a successful response; any other fails with the package's exceptions.</summary>
    Task<Stream> BuildSendResponse(HttpResponseMessage response);

    /// <summary>Closes the stream.</summary>
    Task<string?> StreamToStringAsync(Stream? stream);
}
