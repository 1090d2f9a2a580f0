using System.Net.WebSockets;
using Moonfable.Engine;
using Newtonsoft.Json;
using SigningRequests;

namespace Tetherline;

/// <summary>Listens on the relay for the wallet's answer to one request. Disposing it hangs up.</summary>
sealed class CallbackWait : IDisposable
{
    // Whoever waits resumes from the main thread's queue, never in the middle of the socket's own work.
    readonly TaskCompletionSource<CallbackPayload> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly WebSocketWrapper socket;
    readonly Func<CallbackPayload, bool> isAnswer;

    // Once closed, the runtime's one socket may be serving another request.
    bool closed;

    /// <param name="isAnswer">Whether a callback answers the request. Whoever knows the callback's address can send to it.</param>
    public CallbackWait(WebSocketWrapper socket, string callbackUrl, Func<CallbackPayload, bool>? isAnswer = null)
    {
        this.socket = socket;
        this.isAnswer = isAnswer ?? (_ => true);
        _ = socket.Create(callbackUrl.StartsWith("http", StringComparison.Ordinal) ? $"ws{callbackUrl["http".Length..]}" : callbackUrl);
        socket.OnOpen += opened.SetResult;
        socket.OnMessage += Read;
        socket.OnError += Failed;
        socket.OnClose += Closed;
        _ = Connect();
    }

    public Task<CallbackPayload> Answer => answer.Task;

    /// <summary>Ends when the socket is open, so that whatever the wallet sends from then on is heard; or when the wait ends.</summary>
    public Task Listening => Task.WhenAny(opened.Task, Answer);

    /// <summary>Safe from any thread, and at any time.</summary>
    public void Cancel(object? reason) => answer.TrySetException(reason as Exception ?? new CancelException(reason?.ToString()));

    public void Dispose()
    {
        answer.TrySetCanceled();
        if (closed) return;
        _ = socket.CloseAsync();
        socket.Clear();
    }

    async Task Connect()
    {
        await socket.ConnectAsync();
        if (socket.State == WebSocketState.Closed) Undelivered("Unable to reach link service (no socket was opened)");
    }

    void Read(string message)
    {
        if (Answer.IsCompleted) return;
        try
        {
            var payload = LinkJson.Read<CallbackPayload>(message) ?? throw new JsonException("The message holds no object.");
            if (LinkJson.Read<RejectedPayload>(message)?.Rejected is { Length: > 0 } reason) Cancel(reason);
            else if (isAnswer(payload)) answer.TrySetResult(payload);
            else Log.Warning("A message that does not answer the request was ignored: the wait goes on");
        }
        catch (JsonException failure)
        {
            Log.Info(message);
            Log.Error($"Unable to parse callback JSON: {failure.Message}");
        }
    }

    void Failed(string error)
    {
        Log.Warning($"WebsocketError: {error}");
        Undelivered($"Unable to reach link service ({error})");
    }

    void Closed(WebSocketCloseStatus code)
    {
        closed = true;
        Log.Info($"Websocket closed with code {code} {code}");
        Undelivered("The link service's socket closed before the wallet answered");
    }

    void Undelivered(string reason) => Cancel(new SessionException(reason, LinkErrorCode.EDelivery));
}
