using System.Net;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json;

namespace Moonfable.StandIns;

/// <summary>One request to a <see cref="LoopbackServer"/>, its body already read, and the ways to answer it.</summary>
public sealed class Exchange(HttpListenerContext context, ReceivedRequest request)
{
    public ReceivedRequest Request { get; } = request;

    /// <summary>Set these before answering.</summary>
    public WebHeaderCollection ResponseHeaders => context.Response.Headers;

    public bool IsWebSocket => context.Request.IsWebSocketRequest;

    public bool IsAnswered { get; private set; }

    /// <summary>A string is sent as it stands; anything else is serialised.</summary>
    public Task AnswerJson(object? json, int status = 200) =>
        AnswerText(json as string ?? JsonConvert.SerializeObject(json), status, "application/json");

    public Task AnswerText(string text, int status = 200, string mediaType = "text/plain") =>
        AnswerBytes(Encoding.UTF8.GetBytes(text), status, $"{mediaType}; charset=utf-8");

    public async Task AnswerBytes(byte[] body, int status = 200, string contentType = "application/octet-stream")
    {
        IsAnswered = true;
        var response = context.Response;
        response.StatusCode = status;
        response.ContentType = contentType;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    /// <summary>The caller owns the socket, and may keep it after the handler has returned.</summary>
    public async Task<WebSocket> AcceptWebSocket()
    {
        var upgraded = await context.AcceptWebSocketAsync(subProtocol: null);
        IsAnswered = true;
        return upgraded.WebSocket;
    }

    /// <summary>Cuts the connection under an accepted websocket. Aborting the websocket alone would leave it open.</summary>
    public void Sever() => context.Response.Abort();

    /// <summary>Breaks the connection in the middle of an answer, as a failing network would.</summary>
    public async Task Drop()
    {
        IsAnswered = true;

        // A bare abort still sends a well-formed empty answer, so promise more bytes than will come.
        context.Response.ContentLength64 = 2;
        await context.Response.OutputStream.WriteAsync(new byte[1]);
        context.Response.Abort();
    }
}
