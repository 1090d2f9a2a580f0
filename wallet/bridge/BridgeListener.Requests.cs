using System.Net;
using System.Text;
using Moonfable.Engine;
using Newtonsoft.Json;

namespace Assets.Packages.Cloudhatch.Src;

sealed partial class BridgeListener
{
    const string Json = "application/json";
    const string AllowOrigin = "Access-Control-Allow-Origin";
    const int LargestResultBytes = 16 << 20;

    static readonly Answer Ok = new(HttpStatusCode.OK);

    async Task<Answer> HandleRequest(HttpListenerRequest request, WebHeaderCollection answerHeaders)
    {
        // Any page that the player has open can reach this port, but a browser always says which one is posting.
        var origin = request.Headers["Origin"];
        if (origin is not null && !IsOriginOf(LocalUrl, origin) && !IsOriginOf(PageUrl, origin))
            return Refuse(HttpStatusCode.Forbidden, $"Origin {origin} is not the wallet page's", LogLevel.Warning);

        if (AsksFor(WalletPage.HtmlFile)) return Hosted(site.Page, WalletPage.HtmlFile);
        if (AsksFor(WalletPage.ScriptFile)) return Hosted(site.Script, WalletPage.ScriptFile);
        if (AsksFor("favicon.ico")) return Ok;

        answerHeaders[AllowOrigin] = "*";
        answerHeaders["Access-Control-Allow-Methods"] = "POST, GET";
        return request.HttpMethod switch
        {
            "GET" when request.Url?.ToString().EndsWith("preflight", StringComparison.Ordinal) != true =>
                Refuse(HttpStatusCode.NotFound, $"path {request.Url} is not supported"),
            "GET" or "POST" when request.ContentType != Json =>
                Refuse(HttpStatusCode.UnsupportedMediaType, $"ContentType {request.ContentType} is not supported"),
            "GET" => new(HttpStatusCode.OK, Json, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new WcwPreflightResponse()))),
            "POST" => await TakeResult(request.InputStream),
            "OPTIONS" when origin is not null && IsOriginOf(PageUrl, origin) => AllowPosting(origin, answerHeaders),
            _ => Refuse(HttpStatusCode.MethodNotAllowed, $"HttpMethod {request.HttpMethod} is not supported"),
        };

        bool AsksFor(string file) => request.RawUrl?.EndsWith($"/{file}", StringComparison.Ordinal) == true;
    }

    static bool IsOriginOf(string url, string origin) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && origin == address.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);

    static Answer AllowPosting(string origin, WebHeaderCollection answerHeaders)
    {
        answerHeaders[AllowOrigin] = origin;
        answerHeaders["Access-Control-Allow-Headers"] = "Content-Type";
        return Ok;
    }

    Answer Hosted(byte[]? file, string name) =>
        file is null ? Refuse(HttpStatusCode.NotFound, $"{name} was never loaded") : new(HttpStatusCode.OK, "text/html", file);

    async Task<Answer> TakeResult(Stream input)
    {
        using var body = new StreamContent(input);
        await body.LoadIntoBufferAsync(LargestResultBytes);
        deliver(await body.ReadAsStringAsync());
        return Ok;
    }

    Answer Refuse(HttpStatusCode status, string reason, LogLevel level = LogLevel.Error)
    {
        // A request still in hand when the bridge closes is refused without a word: the bridge is gone.
        if (!closed) report(level, reason);
        return new(status);
    }

    sealed class WcwPreflightResponse
    {
        [JsonProperty("ok")] public bool Ok => true;
    }
}
