using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Moonfable.Engine;

/// <summary>
/// One HTTP request with a buffered answer. Awaited on the main thread, it resumes there. It is sent once: never again by
/// itself, whatever becomes of the connection. A GET follows a few redirects on its own scheme, host and port; a POST none.
/// </summary>
public sealed class WebCall(HttpMethod method, string url, byte[]? body = null, string? contentType = null)
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    const int MostRedirects = 5;

    // Redirects and time-outs are the call's own: the client's would follow a POST as a GET, and could not be told from a cancel.
    static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        UseCookies = false,
    })
    { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>From sending to the answer's last byte, redirects included.</summary>
    /// <value>Positive, or <see cref="System.Threading.Timeout.InfiniteTimeSpan"/> to wait for ever.</value>
    public TimeSpan Timeout
    {
        get;
        set => field = value > TimeSpan.Zero || value == System.Threading.Timeout.InfiniteTimeSpan
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Timeout), value, "A time-out is positive, or infinite");
    } = DefaultTimeout;

    public static WebCall Get(string url) => new(HttpMethod.Get, url);

    public static WebCall PostJson(string url, string json) => new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(json), "application/json");

    /// <summary>Failures are outcomes, not exceptions: a time-out and a cancelled token too.</summary>
    public async Task<WebReply> SendAsync(CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new(WebOutcome.ConnectionError, 0, [], $"\"{url}\" is not an http or https address");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(Timeout);
        try
        {
            return await Exchange(address, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            return new(WebOutcome.Cancelled, 0, [], "the token was cancelled before the answer came");
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return new(WebOutcome.TimedOut, 0, [], $"no answer within {Seconds(Timeout)}");
        }
    }

    async Task<WebReply> Exchange(Uri address, CancellationToken cancellation)
    {
        for (var hops = 0; ; hops++)
        {
            var status = 0;
            try
            {
                using var request = BuildRequest(address);
                using var response =
                    await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation).ConfigureAwait(false);
                status = (int)response.StatusCode;
                if (hops < MostRedirects && RedirectOf(address, response) is { } next)
                {
                    address = next;
                    continue;
                }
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
    }

    /// <summary>Where a GET is sent on to, if it is; only on its own scheme, host and port.</summary>
    Uri? RedirectOf(Uri address, HttpResponseMessage response)
    {
        if (method != HttpMethod.Get || (int)response.StatusCode is < 300 or > 399 || response.Headers.Location is not { } location)
            return null;
        var next = location.IsAbsoluteUri ? location : new Uri(address, location);
        return Uri.Compare(address, next, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0
            ? next
            : null;
    }

    HttpRequestMessage BuildRequest(Uri address)
    {
        // The platform's client sends a request without content again by itself when the connection fails before an answer,
        // up to three more times. Empty content is sent once, like any other.
        var request = new HttpRequestMessage(method, address) { Content = new ByteArrayContent(body ?? []) };
        if (contentType is not null) request.Content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
        foreach (var (name, value) in Headers) request.Headers.Add(name, value);
        return request;
    }

    static string Seconds(TimeSpan span) => $"{span.TotalSeconds.ToString("0.###", CultureInfo.InvariantCulture)} s";
}
