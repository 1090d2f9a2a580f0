using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Web;

namespace Moonfable.StandIns;

/// <summary>A request as it arrived. <paramref name="RawUrl"/> is the path and query, still escaped.</summary>
public sealed record ReceivedRequest(string Method, string RawUrl, NameValueCollection Headers, byte[] Body)
{
    /// <summary>The raw URL without its query, still escaped.</summary>
    public string Path => RawUrl.Split('?', 2)[0];

    /// <summary>The decoded query; a missing key reads as null.</summary>
    public NameValueCollection Query => HttpUtility.ParseQueryString(RawUrl[Path.Length..]);

    /// <summary>The body as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    internal static async Task<ReceivedRequest> Read(HttpListenerRequest request)
    {
        using var body = new MemoryStream();
        if (request.HasEntityBody) await request.InputStream.CopyToAsync(body);
        return new ReceivedRequest(request.HttpMethod, request.RawUrl ?? "/", request.Headers, body.ToArray());
    }
}
