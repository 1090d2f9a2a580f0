using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Assets.Packages.Cloudhatch.Src;

sealed partial class BridgeListener
{
    const string Json = "application/json";
    const string AllowOrigin = "Access-Control-Allow-Origin";

    // A result is a few names and numbers; a signed transaction's receipt is the largest, and it is far smaller.
    const int LargestResultBytes = 64 << 10;

    // Results that the main thread has not taken yet. A page posts two for each command.
    const int MostUndelivered = 64;

    static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(10);
    static readonly Reply Ok = new(HttpStatusCode.OK);

    async Task<Reply> HandleRequest(HttpListenerRequest request, WebHeaderCollection answerHeaders)
    {
        // Any page that the player has open can reach this port, but a browser always says which one is posting.
        var origin = request.Headers["Origin"];
        if (origin is not null && !IsOriginOf(LocalUrl, origin) && !IsOriginOf(PageUrl, origin))
            return Refuse(HttpStatusCode.Forbidden, $"A request from {origin} was refused: that is not the wallet page");

        if (AsksFor(WalletPage.HtmlFile))
            return HoldsSecret(request.QueryString[WalletPage.SecretParameter])
                ? Hosted(site.Page, WalletPage.HtmlFile)
                : Refuse(HttpStatusCode.Forbidden, "The page was asked for without the bridge's secret");
        if (AsksFor(WalletPage.ScriptFile)) return Hosted(site.Script, WalletPage.ScriptFile);
        if (AsksFor("favicon.ico")) return Ok;

        answerHeaders[AllowOrigin] = "*";
        answerHeaders["Access-Control-Allow-Methods"] = "POST, GET";
        return request.HttpMethod switch
        {
            "GET" when request.Url?.ToString().EndsWith("preflight", StringComparison.Ordinal) != true =>
                Refuse(HttpStatusCode.NotFound, $"path {request.Url?.AbsolutePath} is not supported"),
            "GET" or "POST" when request.ContentType != Json =>
                Refuse(HttpStatusCode.UnsupportedMediaType, $"ContentType {request.ContentType} is not supported"),
            "GET" => new(HttpStatusCode.OK, Json, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new WcwPreflightResponse()))),
            "POST" => await TakeResult(request),
            "OPTIONS" when origin is not null && IsOriginOf(PageUrl, origin) => AllowPosting(origin, answerHeaders),
            _ => Refuse(HttpStatusCode.MethodNotAllowed, $"HttpMethod {request.HttpMethod} is not supported"),
        };

        bool AsksFor(string file) => request.Url?.AbsolutePath.EndsWith($"/{file}", StringComparison.Ordinal) == true;
    }

    static bool IsOriginOf(string url, string origin) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && origin == address.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);

    static Reply AllowPosting(string origin, WebHeaderCollection answerHeaders)
    {
        answerHeaders[AllowOrigin] = origin;
        answerHeaders["Access-Control-Allow-Headers"] = $"Content-Type, {WalletPage.SecretHeader}";
        return Ok;
    }

    bool HoldsSecret(string? offered) =>
        offered is not null && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(offered), Encoding.ASCII.GetBytes(Secret));

    Reply Hosted(byte[]? file, string name) =>
        file is null ? Refuse(HttpStatusCode.NotFound, $"{name} was never loaded") : new(HttpStatusCode.OK, "text/html", file);

    // Nothing of a refused body is read, and the connection is closed rather than drained.
    async Task<Reply> TakeResult(HttpListenerRequest request)
    {
        if (!HoldsSecret(request.Headers[WalletPage.SecretHeader]))
            return Refuse(HttpStatusCode.Forbidden, "A result without the bridge's secret was refused", hangUp: true);
        if (request.ContentLength64 > LargestResultBytes) return TooLarge();
        if (undelivered() >= MostUndelivered)
            return Refuse(HttpStatusCode.ServiceUnavailable, "A result was refused: the game has not taken the ones before it", hangUp: true);

        byte[]? body;
        try
        {
            body = await ReadAtMost(request.InputStream, LargestResultBytes).WaitAsync(ReadPatience);
        }
        catch (TimeoutException)
        {
            refusals.Note("A result that was not sent within ten seconds was refused");
            return new(HttpStatusCode.RequestTimeout, Abort: true);
        }
        if (body is null) return TooLarge();

        try
        {
            deliver(ResultReader.Read(Encoding.UTF8.GetString(body)));
            return Ok;
        }
        catch (FormatException unread)
        {
            return Refuse(HttpStatusCode.BadRequest, unread.Message);
        }

        Reply TooLarge() => Refuse(HttpStatusCode.RequestEntityTooLarge, $"A result of more than {LargestResultBytes >> 10} KB was refused", hangUp: true);
    }

    /// <summary>The whole stream, or null when it holds more than that.</summary>
    static async Task<byte[]?> ReadAtMost(Stream input, int most)
    {
        using var whole = new MemoryStream();
        var chunk = new byte[8 << 10];
        while (await input.ReadAsync(chunk) is var read and > 0)
        {
            if (whole.Length + read > most) return null;
            whole.Write(chunk, 0, read);
        }
        return whole.ToArray();
    }

    /// <param name="hangUp">The request's body is not read, so the connection cannot carry another request.</param>
    Reply Refuse(HttpStatusCode status, string reason, bool hangUp = false)
    {
        // A request still in hand when the bridge closes is refused without a word: the bridge is gone.
        if (!closed) refusals.Note(reason);
        return new(status, HangUp: hangUp);
    }

    sealed class WcwPreflightResponse
    {
        [JsonProperty("ok")] public bool Ok => true;
    }
}
