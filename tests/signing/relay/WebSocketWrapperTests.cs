using System.Net.WebSockets;
using Moonfable.Engine;
using Moonfable.StandIns;

namespace Tetherline.Tests;

public sealed class WebSocketWrapperTests : IDisposable
{
    readonly TestRuntime test = new();
    readonly LinkRelay relay = new();
    readonly List<string> heard = [];

    public void Dispose()
    {
        relay.Dispose();
        test.Dispose();
    }

    [Fact]
    public void Messages_come_in_order_and_a_handler_that_throws_stops_nothing()
    {
        var socket = Listen("/a");
        // Listen has already added heard.Add, so this handler runs after it; the two messages
        // therefore reach the list and still leave two errors for TakeErrors.
        socket.OnMessage += text => throw new InvalidOperationException(text);
        // Each é takes two bytes in UTF-8, so this text is 20,000 bytes on the wire.
        var longText = new string('é', 10_000);
        relay.Send($"{relay.Url}/a", "first");
        relay.Send($"{relay.Url}/a", longText);
        relay.Close($"{relay.Url}/a");

        test.PumpUntil(() => heard.Count == 4);

        Assert.Equal(["open", "first", longText, "NormalClosure"], heard);
        Assert.Equal((2, WebSocketState.Closed), (test.TakeErrors().Count, socket.State));
    }

    [Fact]
    public void Another_component_s_socket_replaces_the_open_one_and_ends_when_that_component_is_disabled()
    {
        var first = Listen("/a");
        test.PumpUntil(() => first.State == WebSocketState.Open);
        var second = Listen("/b");
        first.Enabled = false;
        // Waiting for a single listener lets the first connection go, so the later wait for zero
        // concerns the second one alone.
        test.PumpUntil(() => second.State == WebSocketState.Open && relay.Listeners == 1);

        second.Enabled = false;

        test.PumpUntil(() => relay.Listeners == 0);
        Assert.Equal(["open", "NormalClosure", "open", "NormalClosure"], heard);
    }

    [Fact]
    public void Disabling_calls_off_a_socket_that_has_not_been_built()
    {
        var socket = Listen("/a");
        socket.Enabled = false;
        socket.Enabled = true;
        test.Frames(2);

        Assert.Equal(WebSocketState.Closed, socket.State);
    }

    WebSocketWrapper Listen(string path)
    {
        var socket = new Node("Socket").Add<WebSocketWrapper>();
        socket.Create($"ws://127.0.0.1:{relay.Port}{path}");
        socket.OnOpen += () => heard.Add("open");
        socket.OnMessage += heard.Add;
        socket.OnClose += code => heard.Add($"{code}");
        _ = socket.ConnectAsync();
        return socket;
    }
}
