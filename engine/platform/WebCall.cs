using System.Net.Http.Headers;
using System.Text;

namespace Moonfable.Engine;

/// <summary>
/// One HTTP request with a buffered answer, sent as <see cref="GuardedSending"/> sends: once, and redirected only as a GET
/// on its own host. Awaited on the main thread, it resumes there.
/// </summary>
public sealed class WebCall(HttpMethod method, string url, byte[]? body = null, string? contentType = null)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    // The time-out is the call's own, so that it can be told from a cancelled token.
    static readonly HttpClient Client = new(new GuardedSending()) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>From sending to the answer's last byte, redirects included.</summary>
    /// <value>Positive, or <see cref="System.Threading.Timeout.InfiniteTimeSpan"/> to wait for ever.</value>
    public TimeSpan Timeout { get; set => field = Deadline.Checked(value, nameof(Timeout)); } = DefaultTimeout;

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall PostJson(string url, string json) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(json), "application/json");

    /// <summary>Failures are outcomes, not exceptions: a time-out and a cancelled token too.</summary>
    public async Task<WebReply> SendAsync(CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(WebOutcome.ConnectionError, 0, [], $"\"{url}\" is not an http or https address");

        using var deadline = new Deadline(Timeout, cancellation);
        try
        {
            return await Exchange(address, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (deadline.Ending is { } ending)
        {
            return ending;
        }
    }

    async Task<WebReply> Exchange(Uri address, CancellationToken cancellation)
    {
        var status = 0;
        try
        {
            using var request = BuildRequest(address);
            using var response =
                await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
            status = (int)response.StatusCode;
            var answer = await AnswerBody.Read(response.Content, cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new(WebOutcome.Success, status, answer, null)
                : new(WebOutcome.ProtocolError, status, answer, $"HTTP {status} {response.ReasonPhrase}");
        }
        // A packed body that does not unpack ends in the decoder's own exception.
        catch (Exception failure) when (failure is HttpRequestException or IOException or InvalidDataException
            || failure is InvalidOperationException && status != 0)
        {
            return status == 0
                ? new(WebOutcome.ConnectionError, 0, [], failure.Message)
                : new(WebOutcome.DataProcessingError, status, [], failure.Message);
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
