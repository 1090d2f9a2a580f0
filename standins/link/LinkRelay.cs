using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Moonfable.StandIns;

/// <summary>
/// The relay between link and wallet. What is posted to a URL goes to the websocket at that URL, and waits there until one opens.
/// </summary>
public sealed class LinkRelay : LoopbackServer
{
    readonly ConcurrentDictionary<string, Channel<Delivery>> mailboxes = new();
    readonly ConcurrentDictionary<string, Action<byte[]>> channels = new();
    int listeners;

    delegate Task Delivery(WebSocket socket, Exchange exchange);

    /// <summary>The websockets that are open now.</summary>
    public int Listeners => Volatile.Read(ref listeners);

    /// <summary>The answer to a push to a wallet's channel. Anything but 200 loses the message.</summary>
    public int ChannelStatus { get; set; } = 200;

    /// <summary>A new channel, whose messages go to <paramref name="receive"/> on a pool thread.</summary>
    /// <returns>Its URL.</returns>
    public string OpenChannel(Action<byte[]> receive)
    {
        var path = $"/{Guid.NewGuid()}";
        channels[path] = receive;
        return Url + path;
    }

    /// <summary>Sends any text to whoever listens for that callback, now or later.</summary>
    public void Send(string callbackUrl, string text) =>
        Queue(callbackUrl, (socket, _) => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, Stopping));

    /// <summary>Closes that callback's websocket in good order, after what was sent to it.</summary>
    public void Close(string callbackUrl) =>
        Queue(callbackUrl, (socket, _) => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, Stopping));

    /// <summary>Breaks that callback's websocket, as a failing network would.</summary>
    public void Drop(string callbackUrl) => Queue(callbackUrl, (_, exchange) => Task.Run(exchange.Sever));

    protected override Task Handle(Exchange exchange)
    {
        var request = exchange.Request;
        if (exchange.IsWebSocket) return Serve(exchange);
        if (request.Method != "POST") return Task.CompletedTask;

        if (!channels.TryGetValue(request.Path, out var receive)) Send(Url + request.Path, request.Text);
        else if (ChannelStatus == 200) receive(request.Body);
        else return exchange.AnswerText("Not delivered", ChannelStatus);
        return exchange.AnswerText("Delivered");
    }

    Channel<Delivery> MailboxAt(string path) => mailboxes.GetOrAdd(path, _ => Channel.CreateUnbounded<Delivery>());

    void Queue(string callbackUrl, Delivery delivery) => MailboxAt(new Uri(callbackUrl).AbsolutePath).Writer.TryWrite(delivery);

    async Task Serve(Exchange exchange)
    {
        using var socket = await exchange.AcceptWebSocket();
        using var hungUp = CancellationTokenSource.CreateLinkedTokenSource(Stopping);
        Interlocked.Increment(ref listeners);

        var delivering = Deliver(socket, exchange, hungUp.Token);
        await AwaitGoodbye(socket).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await hungUp.CancelAsync();
        await delivering.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Interlocked.Decrement(ref listeners);
    }

    async Task Deliver(WebSocket socket, Exchange exchange, CancellationToken hungUp)
    {
        var mailbox = MailboxAt(exchange.Request.Path);
        while (true) await (await mailbox.Reader.ReadAsync(hungUp))(socket, exchange);
    }

    async Task AwaitGoodbye(WebSocket socket)
    {
        var ignored = new byte[256];
        while (socket.State is WebSocketState.Open or WebSocketState.CloseSent) await socket.ReceiveAsync(ignored, Stopping);
        if (socket.State == WebSocketState.CloseReceived) await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, Stopping);
    }
}
