/*
 * Presses the bridge's listener with oversized, unauthorised and simultaneous posts, and checks
 * the answers, the events and the warning lines. Outcome sends through HttpClient and reduces an
 * exchange to a status code or "hung up", while RawPost writes the bytes itself, so that a test
 * can choose the framing and stop when the connection closes early. The listener answers from its
 * own threads, but warnings and events are carried over by frames, so the tests run frames before
 * they count.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Assets.Packages.Cloudhatch.Src;

namespace Moonfable.Tests;

/// <summary>Any program on the machine can send the bridge's port as much as it likes: what it holds and logs stays small.</summary>
public sealed class BridgeFloodTests
{
    const int LargestResult = 64 << 10;

    /// <summary>
    /// The bound is inclusive: 65,536 bytes pass and 65,537 do not. The last row shows that a
    /// missing secret outranks the size, since 10 MiB without it gives 403 and not 413.
    /// </summary>
    [Theory]
    [InlineData(LargestResult, true, "200")]
    [InlineData(LargestResult + 1, true, "413")]
    [InlineData(10 << 20, true, "413")]
    [InlineData(10 << 20, false, "403")]
    public void A_result_is_read_only_up_to_its_bound_and_only_with_the_secret(int length, bool withSecret, string status)
    {
        using var scene = BridgeScene.Listening();
        var secret = withSecret ? scene.Secret : null;

        Assert.StartsWith($"HTTP/1.1 {status}", RawPost(scene, Padded(length), $"Content-Length: {length}", secret));
        Assert.StartsWith($"HTTP/1.1 {status}", RawPost(scene, Padded(length), "Transfer-Encoding: chunked", secret));

        scene.Frames();
        // Both framings were posted, so an accepted length raises two events, while two refusals
        // made before a frame has run share one warning.
        Assert.Equal(status == "200" ? 2 : 0, scene.Events.Count);
        Assert.Equal(status == "200" ? 0 : 1, scene.TakeWarnings().Count);
    }

    [Fact]
    public void Five_hundred_posts_at_once_are_each_refused_and_logged_in_one_line_and_the_page_is_still_heard()
    {
        using var scene = BridgeScene.Listening();
        using var client = new HttpClient();
        var large = new string('x', 1 << 20);
        // Even numbers carry the secret and are too large, odd ones lack it; the body is a little
        // over 1 MiB, sixteen times the bound.
        var posts = Enumerable.Range(0, 500).Select(i => Task.Run(() => Outcome(client, scene, $"{{\"account\":\"{large}\"}}", i % 2 == 0 ? scene.Secret : null)));

        var outcomes = scene.Await(Task.WhenAll(posts));

        Assert.All(outcomes, outcome => Assert.Contains(outcome, (string[])["403", "413", "hung up"]));
        Assert.Single(scene.TakeWarnings());
        Assert.Equal(HttpStatusCode.OK, scene.Post("""{"account":"after.wam"}"""));
        scene.Frames();
        Assert.Equal(["login after.wam"], scene.Events);
    }

    [Fact]
    public void Five_hundred_results_at_once_are_each_raised_or_turned_away_while_the_game_plays()
    {
        using var scene = BridgeScene.Listening();
        using var client = new HttpClient();
        var posts = Task.WhenAll(Enumerable.Range(0, 500).Select(i => Task.Run(() => Outcome(client, scene, $"{{\"message\":\"{i}\"}}", scene.Secret))));

        var outcomes = scene.Await(posts);
        scene.Frames();

        // WhenAll keeps the order of the posts, so an outcome's index is also the message that it
        // sent. The events may arrive in another order, hence both sides are sorted.
        var taken = outcomes.Select((outcome, i) => (outcome, i)).Where(post => post.outcome == "200").Select(post => $"error {post.i}");
        Assert.Equal(taken.Order(), scene.Events.Order());
        Assert.All(outcomes, outcome => Assert.Contains(outcome, (string[])["200", "503"]));
        Assert.InRange(scene.TakeWarnings().Count, 0, 1);
    }

    [Fact]
    public void A_refusal_s_line_quotes_no_more_than_a_few_hundred_characters_of_what_was_sent()
    {
        using var scene = BridgeScene.Listening();

        scene.Send("POST", "/", "application/json", "{}", origin: $"http://{new string('o', 20_000)}", secret: scene.Secret);

        Assert.InRange(Assert.Single(scene.TakeWarnings()).Length, 100, 400);
    }

    /// <summary>
    /// The JSON around the filler takes 14 characters, so a length of 65,536 gives 65,522 letters.
    /// All are ASCII, so characters equal bytes; a length below 14 would throw.
    /// </summary>
    static string Padded(int length) => $"{{\"message\":\"{new string('x', length - 14)}\"}}";

    static async Task<string> Outcome(HttpClient client, BridgeScene scene, string body, string? secret)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{scene.Origin}/") { Content = new StringContent(body) };
        // Replaces the default type of StringContent, whose charset parameter the bridge would not
        // accept.
        request.Content.Headers.ContentType = new("application/json");
        if (secret is not null) request.Headers.Add(WalletPage.SecretHeader, secret);
        try
        {
            using var answer = await client.SendAsync(request);
            return ((int)answer.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (HttpRequestException)
        {
            // The bridge closes the connection under a body that it will not read.
            return "hung up";
        }
    }

    /// <summary>Sends the head and as much of the body as the bridge will take, and gives the first line of its answer.</summary>
    static string RawPost(BridgeScene scene, string body, string framing, string? secret)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 20_000 };
        socket.Connect(IPAddress.Loopback, (int)scene.Bridge.Port!.Value);
        var head = $"POST / HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\n{framing}\r\n"
            + (secret is null ? "" : $"{WalletPage.SecretHeader}: {secret}\r\n") + "\r\n";
        var bytes = Encoding.UTF8.GetBytes(body);
        var chunked = framing.StartsWith("Transfer", StringComparison.Ordinal);
        try
        {
            socket.Send(Encoding.ASCII.GetBytes(head));
            for (var at = 0; at < bytes.Length; at += 8192)
            {
                var part = bytes.AsSpan(at, Math.Min(8192, bytes.Length - at));
                // A chunk's size goes ahead of it in hexadecimal: 8,192 is sent as 2000, and the
                // last byte of 65,537 as 1.
                if (chunked) socket.Send(Encoding.ASCII.GetBytes($"{part.Length:x}\r\n"));
                socket.Send(part);
                if (chunked) socket.Send("\r\n"u8);
            }
            if (chunked) socket.Send("0\r\n\r\n"u8);
        }
        catch (SocketException)
        {
            // The bridge has answered and hung up before the whole body was sent.
        }
        var answer = new byte[256];
        // This stands outside the try, so a listener that stays silent for 20 seconds fails the
        // test with a SocketException.
        return Encoding.ASCII.GetString(answer, 0, socket.Receive(answer));
    }
}
