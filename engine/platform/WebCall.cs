using System.Net.Http.Headers;
using System.Text;

namespace Moonfable.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No answer came.</summary>
    ConnectionError,

    /// <summary>The answer's status is not one of success.</summary>
    ProtocolError,

    /// <summary>An answer began, but its body could not be read.</summary>
    DataProcessingError,
}

/// <param name="StatusCode">0 when no answer came.</param>
public sealed record WebReply(WebOutcome Outcome, int StatusCode, byte[] Body, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>One HTTP request with a buffered answer. Awaited on the main thread, it resumes there.</summary>
public sealed class WebCall(HttpMethod method, string url, byte[]? body = null, string? contentType = null)
{
    const int LargestBody = 64 << 20;

    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = System.Net.DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        UseCookies = false,
    })
    { Timeout = Timeout.InfiniteTimeSpan };

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall PostJson(string url, string json) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(json), "application/json");

    /// <summary>Failures are outcomes, not exceptions; only cancelling throws.</summary>
    public async Task<WebReply> SendAsync(CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(WebOutcome.ConnectionError, 0, [], $"\"{url}\" is not an http or https address");

        var status = 0;
        try
        {
            using var request = BuildRequest(address);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
            status = (int)response.StatusCode;
            await response.Content.LoadIntoBufferAsync(LargestBody, cancellation).ConfigureAwait(false);
            var answer = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new(WebOutcome.Success, status, answer, null)
                : new(WebOutcome.ProtocolError, status, answer, $"HTTP {status} {response.ReasonPhrase}");
        }
        // A packed body that does not unpack ends in the decoder's own exception.
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidDataException || failure is InvalidOperationException && status != 0)
        {
            return new(status == 0 ? WebOutcome.ConnectionError : WebOutcome.DataProcessingError, status, [], failure.Message);
        }
    }

    HttpRequestMessage BuildRequest(Uri address)
    {
        var request = new HttpRequestMessage(method, address) { Content = body is null ? null : new ByteArrayContent(body) };
        if (contentType is not null) request.Content?.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        foreach (var (name, value) in Headers) request.Headers.Add(name, value);
        return request;
    }
}
