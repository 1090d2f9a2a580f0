using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Tetherline;

abstract record SocketEvent
{
    public sealed record Opened : SocketEvent;

    public sealed record Message(byte[] Data) : SocketEvent;

    public sealed record Error(string Text) : SocketEvent;

    public sealed record Closed(WebSocketCloseStatus Code) : SocketEvent;
}

/// <summary>
/// One websocket connection, run on the thread pool. All that happens to it goes through one queue,
/// so a message is never overtaken by the close that followed it.
/// </summary>
sealed class RelaySocket(string uri)
{
    const int LargestMessageBytes = 1 << 20;

    // The code that RFC 6455 reserves for a connection lost without a goodbye.
    const WebSocketCloseStatus AbnormalClosure = (WebSocketCloseStatus)1006;

    static readonly TimeSpan GoodbyePatience = TimeSpan.FromSeconds(2);

    readonly ConcurrentQueue<SocketEvent> events = new();
    readonly TaskCompletionSource hangUp = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Task? running;

    /// <summary>As of the last event taken.</summary>
    public WebSocketState State { get; private set; } = WebSocketState.Connecting;

    public void Connect()
    {
        if (State == WebSocketState.Connecting) running ??= Task.Run(Run);
    }

    /// <summary>The state is closed at once, and no more events come. The task ends when the relay has been told.</summary>
    public Task Close()
    {
        State = WebSocketState.Closed;
        hangUp.TrySetResult();
        return running ?? Task.CompletedTask;
    }

    public SocketEvent? TakeEvent()
    {
        if (State == WebSocketState.Closed || !events.TryDequeue(out var next)) return null;
        if (next is SocketEvent.Opened) State = WebSocketState.Open;
        if (next is SocketEvent.Closed) State = WebSocketState.Closed;
        return next;
    }

    async Task Run()
    {
        using var client = new ClientWebSocket();
        using var giveUp = new CancellationTokenSource();
        var listening = Listen(client, giveUp.Token);
        await Task.WhenAny(listening, hangUp.Task);

        if (client.State is WebSocketState.Open or WebSocketState.CloseReceived)
        {
            giveUp.CancelAfter(GoodbyePatience);
            await SayGoodbye(client, giveUp.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        else await giveUp.CancelAsync();
        await listening;
    }

    static async Task SayGoodbye(WebSocket client, CancellationToken giveUp) =>
        await client.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, giveUp);

    async Task Listen(ClientWebSocket client, CancellationToken giveUp)
    {
        try
        {
            await client.ConnectAsync(new Uri(uri), giveUp);
            events.Enqueue(new SocketEvent.Opened());
            while (await Receive(client, giveUp) is { } message) events.Enqueue(new SocketEvent.Message(message));
        }
        catch (Exception failure)
        {
            events.Enqueue(new SocketEvent.Error(failure.Message));
        }
        events.Enqueue(new SocketEvent.Closed(client.CloseStatus ?? AbnormalClosure));
    }

    /// <summary>One whole message; null when the relay closes.</summary>
    static async Task<byte[]?> Receive(WebSocket client, CancellationToken giveUp)
    {
        using var message = new MemoryStream();
        var chunk = new byte[4096];
        while (message.Length <= LargestMessageBytes)
        {
            var part = await client.ReceiveAsync(chunk, giveUp);
            if (part.MessageType == WebSocketMessageType.Close) return null;
            message.Write(chunk, 0, part.Count);
            if (part.EndOfMessage) return message.ToArray();
        }
        throw new InvalidDataException("The relay's message is too long.");
    }
}
