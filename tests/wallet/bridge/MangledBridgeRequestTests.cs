using System.Net;
using System.Net.Sockets;
using System.Text;
using CsCheck;

namespace Moonfable.Tests;

/// <summary>Any program on the machine can send the bridge's port anything: the listener answers or hangs up, and goes on serving.</summary>
public sealed class MangledBridgeRequestTests
{
    // Only a guard against a listener that never answers; nothing is measured against it.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    static readonly string[] Methods = ["GET", "POST", "OPTIONS", "PUT", "HEAD", "DELETE", "post", "P\u00d6ST", "", "POST POST"];

    static readonly string[] Paths =
        ["/", "/index.html", "/waxjs.js", "/favicon.ico", "/preflight", "/x/preflight", "*", "//", "/%00", "/../index.html", "/?a=\u00e9", "/" + new string('a', 20_000)];

    static readonly string[] Origins =
        ["{self}", "{self}/", "{self}:1", "null", "http://evil.example", " ", "http://127.0.0.1", "javascript:x", "\u00e9", "{self}\r\nX: y", new string('o', 20_000)];

    static readonly string[] ContentTypes = ["application/json", "application/json; charset=utf-8", "text/plain", "", "application/json\u0001", ";;"];

    static readonly string[] Bodies =
    [
        """{"account":"alice.wam"}""", """{"message":"no"}""", """{"logout_result":"bye"}""", """{"init_result":"ready"}""",
        """{"create_info_result":{"contract":"c","amount":"1","memo":"m","message":"pay"}}""",
        """{"sign_result":{"transaction_id":"ab","processed":{"block_num":18446744073709551616,"elapsed":-1e400}}}""",
        """{"account":{"account":[]}}""", """{"sign_result":[]}""", "", "null", "[]", "{", "\"\\u", "\u00ff\u00fe",
        new string('[', 100_000) + new string(']', 100_000), $"{{\"account\":\"{new string('a', 1 << 20)}\"}}",
    ];

    [Fact]
    public void Mangled_requests_are_answered_or_dropped_and_the_listener_still_takes_a_login()
    {
        using var scene = BridgeScene.Listening();
        try
        {
            Request(scene.Bridge.Port!.Value).Sample(request =>
            {
                Assert.True(Exchange(scene.Bridge.Port!.Value, request), "The listener neither answered nor hung up");
                scene.Frames();
            }, iter: 1000, threads: 1);

            // Most of them are refused, each with a line in the log.
            scene.TakeErrors();
            Assert.Equal(HttpStatusCode.OK, scene.Post("""{"account":"after.wam"}"""));
            Assert.Equal("the page", scene.Await(scene.GetPage().Content.ReadAsStringAsync()));
            scene.Frames();

            // A mangled body that a client hung up on may still be delivered after the login, so the login need not be the last event.
            Assert.Contains("login after.wam", scene.Events);
        }
        finally
        {
            // A request that a client hung up on may still be refused on the pool, and its line reaches the log through the main
            // thread a few frames later: close the listener, and take the lines once the log has been quiet for a while.
            scene.Bridge.Node.Destroy();
            var quiet = System.Diagnostics.Stopwatch.StartNew();
            for (var lines = scene.Log.Count; quiet.Elapsed < TimeSpan.FromMilliseconds(300);)
            {
                Thread.Sleep(10);
                scene.Frames();
                if (scene.Log.Count != lines) (lines, quiet) = (scene.Log.Count, System.Diagnostics.Stopwatch.StartNew());
            }
            scene.TakeErrors();
        }
    }

    [Fact]
    public void A_post_of_no_stated_length_is_refused_without_an_error_line()
    {
        using var scene = BridgeScene.Listening();
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        client.Connect(IPAddress.Loopback, (int)scene.Bridge.Port!.Value);

        client.Send("POST / HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\n\r\n{}"u8);
        client.Shutdown(SocketShutdown.Send);
        var answer = new byte[1024];
        var length = client.Receive(answer);

        Assert.StartsWith("HTTP/1.1 411", Encoding.ASCII.GetString(answer, 0, length));
        Assert.Equal(HttpStatusCode.OK, scene.Post("""{"account":"after.wam"}"""));
        scene.Frames();
        Assert.Empty(scene.TakeErrors());
    }

    /// <summary>Requests that are mostly sound but for a part or two, some of them then spliced anywhere.</summary>
    static Gen<byte[]> Request(uint port)
    {
        var whole = Gen.Select(Mostly("POST", Methods), Mostly("/", Paths), Headers(port), Body)
            .Select((method, path, headers, body) => (byte[])[.. Encoding.UTF8.GetBytes($"{method} {path} HTTP/1.1\r\n{headers(body.Length)}\r\n"), .. body]);
        return Gen.Frequency((4, whole), (1, whole.SelectMany(Spliced)));
    }

    static Gen<Func<int, string>> Headers(uint port) =>
        Gen.Select(Mostly("", Origins), Mostly("application/json", ContentTypes), Gen.Frequency((4, Gen.Const(0)), (3, Gen.Int[1, 6])), Gen.Int[-5, 5], Strays)
            .Select((origin, contentType, lengthForm, offset, strays) => (Func<int, string>)(length =>
            {
                var lines = new StringBuilder($"Host: 127.0.0.1:{port}\r\n");
                if (origin != "") lines.Append($"Origin: {origin.Replace("{self}", $"http://127.0.0.1:{port}")}\r\n");
                lines.Append($"Content-Type: {contentType}\r\n");
                lines.Append(lengthForm switch
                {
                    0 => $"Content-Length: {length}\r\n",
                    1 => $"Content-Length: {Math.Max(0, length + offset)}\r\n",
                    2 => "Content-Length: 99999999999999999999\r\n",
                    3 => "Content-Length: -1\r\n",
                    4 => $"Content-Length: {length}\r\nContent-Length: {length + 1}\r\n",
                    5 => "Transfer-Encoding: chunked\r\n",
                    _ => "",
                });
                foreach (var stray in strays) lines.Append(stray).Append("\r\n");
                return lines.ToString();
            }));

    static Gen<string[]> Strays => Gen.Frequency(
        (4, Gen.Const<string[]>([])),
        (2, Gen.Select(Gen.String[Gen.Char['a', 'z'], 1, 10], Gen.String[0, 40]).Select((name, value) => $"X-{name}: {value}").Array[1, 3]),
        (1, Gen.String[0, 30].Array[1, 2]));

    static Gen<byte[]> Body => Gen.OneOf(
        Pick(Bodies).Select(Encoding.UTF8.GetBytes),
        Pick(Bodies).Select(Encoding.UTF8.GetBytes).SelectMany(Spliced),
        Gen.Byte.Array[0, 300]);

    static Gen<string> Pick(string[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    static Gen<string> Mostly(string usual, string[] others) => Gen.Frequency((3, Gen.Const(usual)), (2, Pick(others)));

    static Gen<byte[]> Spliced(byte[] bytes) =>
        Gen.Select(Gen.Int[0, bytes.Length], Gen.Int[0, 8], Gen.Byte.Array[0, 8])
            .Select((at, removed, inserted) => (byte[])[.. bytes[..at], .. inserted, .. bytes.Skip(at + removed)]);

    /// <summary>Sends the request, says that nothing more will come, and reads until the listener hangs up. False when it never does.</summary>
    static bool Exchange(uint port, byte[] request)
    {
        using var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        client.Connect(IPAddress.Loopback, (int)port);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            client.Send(request);
            client.Shutdown(SocketShutdown.Send);
            var buffer = new byte[64 << 10];
            while (client.Receive(buffer) > 0) { }
            return true;
        }
        catch (SocketException failure) when (failure.SocketErrorCode is SocketError.ConnectionReset or SocketError.Shutdown or SocketError.ConnectionAborted)
        {
            return true;
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.TimedOut)
        {
            // The system also says so of a connection that the listener dropped while a large body was still on its way.
            return waited.Elapsed < Patience;
        }
    }
}
