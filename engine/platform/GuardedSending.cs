using System.Net;

namespace Moonfable.Engine;

/// <summary>
/// The way the toolkit's HTTP clients send: each request goes out once, and only a GET follows redirects, at most
/// <see cref="MostRedirects"/> and only on its own scheme, host and port. Any other redirect is the answer.
/// </summary>
public sealed class GuardedSending() : DelegatingHandler(new SocketsHttpHandler
{
    // The platform's own redirects would follow a POST as a GET, and to any host.
    AllowAutoRedirect = false,
    AutomaticDecompression = DecompressionMethods.All,
    PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    UseCookies = false,
})
{
    public const int MostRedirects = 5;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The platform's client sends a request without content again by itself when the connection fails before an answer,
        // up to three more times. Empty content is sent once, like any other.
        request.Content ??= new ByteArrayContent([]);

        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        for (var hops = 0; hops < MostRedirects && RedirectOf(request, response) is { } next; hops++)
        {
            response.Dispose();
            request.RequestUri = next;
            response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
        return response;
    }

    static Uri? RedirectOf(HttpRequestMessage request, HttpResponseMessage response)
    {
        if (request.Method != HttpMethod.Get || (int)response.StatusCode is < 300 or > 399) return null;
        if (response.Headers.Location is not { } location || request.RequestUri is not { } address) return null;
        var next = location.IsAbsoluteUri ? location : new Uri(address, location);
        return Uri.Compare(address, next, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0
            ? next
            : null;
    }
}
