/*
 * Fuzzes a promo code's way from link to grant in three parts: an answer applied to a saved game,
 * a raw HTTP reply read by WebCall, and a link handed to CodeBehaviour. Answers, Links and
 * Responses generate the input. RawServer sends arbitrary bytes over a loopback socket, while
 * PromoService serves the keys added to it and records the requests. Each test shares its game or
 * server between samples, so sampling stays on one thread, and state is reset, or counted
 * beforehand, for each sample.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using CsCheck;
using Moonfable.StandIns;

/// <summary>
/// A promo code comes in a link that anyone can write, and its grant from a service far away: whatever either holds, the game
/// logs what it made of it, grants no more than the answer says, and plays on with a whole saved game.
/// </summary>
public sealed class MangledPromoTests
{
    const string Grant = """{"mission_level": 4, "top_score": 5000, "save_me": 2, "characters": ["Amara", "Nobody"]}""";

    /// <summary>
    /// Each text has to occur in Grant letter for letter, because Answers swaps it with
    /// string.Replace, which leaves the grant unchanged when nothing matches. Answers picks by an
    /// index from 0 to 3, so a change in the number of entries has to be made there too.
    /// </summary>
    static readonly string[] Members = ["4", "5000", "2", "[\"Amara\", \"Nobody\"]"];

    /// <summary>
    /// 2147483648 and -2147483649 lie one step outside the range of an int on either side, and
    /// 1e400 is beyond a double.
    /// </summary>
    static readonly string[] OddValues = ["null", "-1", "2147483648", "-2147483649", "1e400", "0.5", "\"7\"", "[]", "{}", "[1, {\"a\": null}]", "true"];

    /// <summary>The grant cut short, spliced, with odd values, nested deep, or not JSON at all.</summary>
    static readonly Gen<string> Answers = Gen.OneOf(
        Gen.Int[0, Grant.Length].Select(length => Grant[..length]),
        MangledSaveTests.Spliced(Grant),
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, OddValues.Length - 1]).Select((member, value) =>
            Grant.Replace(Members[member], OddValues[value])),
        Gen.Int[1, 3000].Select(depth => new string('[', depth) + new string(']', depth)),
        Gen.String,
        Gen.Const($$"""{"characters": [{{string.Join(',', Enumerable.Repeat("\"Amara\"", 5000))}}]}"""));

    /// <summary>Links with any key: empty, dots, slashes, escapes, query parts, odd letters, too long.</summary>
    static readonly Gen<string> Links = Gen.OneOf(
        Gen.String.Select(key => CodeBehaviour.Scheme + key),
        Gen.OneOf(Gen.Const("."), Gen.Const(".."), Gen.Const("../redeem"), Gen.Const("%2e%2e"), Gen.Const("a/b?c=d#e"), Gen.Const("\ud800"),
            Gen.Const(new string('k', 300)), Gen.Char.Array[0, 12].Select(letters => new string(letters))).Select(key => CodeBehaviour.Scheme + key),
        Gen.String.Select(text => "moonfable:" + text),
        Gen.String);

    [Fact]
    public void Any_answer_grants_at_most_what_it_says_and_leaves_a_whole_saved_game() => MangledSaveTests.Guarded(() =>
    {
        using var game = TestGame.InTower();
        var saved = game.Saved;
        var levels = MissionManager.Instance.MissionDef.Count;
        // One game serves all samples, so level, score and coins go back to 3, 100 and 5 each
        // time; the expected values below start from these numbers.
        Answers.Sample(answer =>
        {
            (saved.MissionLevel, saved.BestScore, saved.SaveMeCoins) = (3, 100, 5);
            var result = new CodeResult(answer);
            result.Apply();

            // A level above the mission count is ignored, not clamped, and a lower one never takes
            // progress away: a grant of -1 leaves 3. The score follows the same rule with its own
            // limit.
            Assert.Equal(result.MissionLevel <= levels ? Math.Max(3, result.MissionLevel) : 3, saved.MissionLevel);
            Assert.Equal(result.BestScore <= GameVars.MostScore ? Math.Max(100, result.BestScore) : 100, saved.BestScore);
            // Coins are added and clamped instead of ignored, so a grant of -1 leaves 4. The 5L
            // makes the sum a long, since 5 + 2147483647 would overflow an int.
            Assert.Equal(Math.Clamp(5L + result.SaveMe, 0, GameVars.MostSaveMeCoins), saved.SaveMeCoins);
            // The answer that repeats one name 5000 times is what puts this limit to the test.
            Assert.InRange(result.Characters.Count, 0, 100);
            Assert.NotNull(SaveText.Read(game.Runtime.Preferences.Get(SaveGame.PreferenceKey)));
        }, iter: 2000, threads: 1);
    });

    [Fact]
    public void Any_bytes_that_come_back_end_the_call_with_an_outcome_and_never_with_an_exception() => MangledSaveTests.Guarded(() =>
    {
        using var server = new RawServer();
        Responses.Sample(response =>
        {
            // Set before the call, because the server sends whatever Next holds once it has read
            // the request.
            server.Next = response;
            var reply = WebCall.Get($"{server.Url}/redeem/KEY").SendAsync().GetAwaiter().GetResult();
            Assert.True(reply.Outcome == WebOutcome.Success || reply.Error is not null, $"{reply.Outcome}");
            // The text is parsed whatever the outcome was, so the constructor has to take damaged
            // or missing content without throwing.
            _ = new CodeResult(reply.Text);
        }, iter: 400, threads: 1);
    });

    [Fact]
    public void Any_link_asks_for_one_whole_key_at_most_and_every_code_is_logged_while_the_game_plays_on() => MangledSaveTests.Guarded(() =>
    {
        using var service = new PromoService();
        using var game = TestGame.Boot(new GameSetup { Settings = new Settings { PromoUrl = service.Url } });
        game.UntilReady();
        Gen.Select(Links, Answers).Sample((link, answer) =>
        {
            // Null marks a link without the scheme, which must lead to no request; a bare scheme
            // gives an empty key instead.
            var key = link.StartsWith(CodeBehaviour.Scheme, StringComparison.Ordinal) ? link[CodeBehaviour.Scheme.Length..] : null;
            if (key is not null) service.Add(key, answer);
            // Log and request list grow over all samples, so only the difference from these counts
            // belongs to this link.
            var (verdicts, asked) = (Verdicts(game), service.Requests.Count);

            CodeBehaviour.Instance.ProcessUrl(link);
            // Waits only for links with the scheme, each of which must end in a logged verdict;
            // the two frames after it give a surplus request time to show.
            if (key is not null) game.PumpUntil(() => Verdicts(game) > verdicts);
            game.Frames(2);

            // A link cannot carry half a letter; one that a command line mangled so is asked for as the letter that stands for it.
            var requests = service.Requests.Skip(asked).ToList();
            // No request is a valid end too, as a key may be turned down before the service is
            // asked.
            if (requests.Count == 0) return;
            // Both sides are unescaped once, so the comparison does not depend on which letters
            // were escaped. If a link without the scheme caused a request, the null key would
            // throw here and fail the sample.
            Assert.Equal(Uri.UnescapeDataString(Uri.EscapeDataString(key!)), Uri.UnescapeDataString(Assert.Single(requests).Path["/redeem/".Length..]));
            // A key such as a/b?c=d#e has to travel with its slash escaped, or it would become two
            // path segments.
            Assert.DoesNotContain('/', requests[0].Path["/redeem/".Length..]);
        }, iter: 150, threads: 1);

        Assert.True(game.Game.Ready);
        Assert.NotNull(SaveText.Read(game.Runtime.Preferences.Get(SaveGame.PreferenceKey)));
    });

    /// <summary>
    /// Counts successes and failures alike, as either one ends the handling of a code; the prefixes
    /// have to match the game's log text.
    /// </summary>
    static int Verdicts(TestGame game) =>
        game.Log.Count(line => line.Text.StartsWith("Applying code ") || line.Text.StartsWith("Error processing code: "));

    /// <summary>A whole answer, plain, chunked or packed, then cut short or with bytes changed.</summary>
    static Gen<byte[]> Responses => Gen.Int[0, WholeResponses.Length - 1].Select(index => WholeResponses[index]).SelectMany(whole => Gen.OneOf(
        Gen.Const(whole),
        Gen.Int[0, whole.Length].Select(length => whole[..length]),
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte.Array[1, 3], Gen.Int[0, 3])
            .Select((at, inserted, removed) => (byte[])[.. whole[..at], .. inserted, .. whole.Skip(at + removed)])));

    /// <summary>
    /// Responses reads this from above its declaration, which works because that is a property,
    /// evaluated only after the static fields are set.
    /// </summary>
    static readonly byte[][] WholeResponses = BuildResponses();

    static byte[][] BuildResponses()
    {
        var body = Encoding.UTF8.GetBytes(Grant);
        // Each headers text ends with its own line break, so the one added here forms the blank
        // line that closes the header.
        byte[] Response(string headers, byte[] content) => [.. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n{headers}\r\n"), .. content];
        byte[] Packed(Func<Stream, Stream> packer)
        {
            using var packed = new MemoryStream();
            // The packer is disposed before ToArray, since gzip and brotli write their last bytes
            // only then; MemoryStream still gives its content after being closed.
            using (var stream = packer(packed)) stream.Write(body);
            return packed.ToArray();
        }
        var gzip = Packed(output => new GZipStream(output, CompressionLevel.Fastest));
        var brotli = Packed(output => new BrotliStream(output, CompressionLevel.Fastest));
        // Chunk sizes are hexadecimal: the 88 bytes of Grant are announced as 58, and the chunk of
        // size 0 ends the body.
        var chunked = Encoding.ASCII.GetBytes($"{body.Length:x}\r\n{Grant}\r\n0\r\n\r\n");
        return
        [
            Response($"Content-Type: application/json\r\nContent-Length: {body.Length}\r\n", body),
            Response("Transfer-Encoding: chunked\r\n", chunked),
            Response($"Content-Encoding: gzip\r\nContent-Length: {gzip.Length}\r\n", gzip),
            Response($"Content-Encoding: br\r\nContent-Length: {brotli.Length}\r\n", brotli),
        ];
    }

    /// <summary>Answers each connection with the bytes it is given, whatever they are, and closes it.</summary>
    sealed class RawServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which Url reads back from the endpoint.
        /// </summary>
        readonly TcpListener listener = new(IPAddress.Loopback, 0);
        readonly CancellationTokenSource stop = new();

        public RawServer()
        {
            // Listening starts before the constructor returns, so Url has its real port and a
            // client can connect even before Serve reaches its first accept.
            listener.Start();
            _ = Task.Run(Serve);
        }

        /// <summary>
        /// Written by the test and read by the Serve task on another thread, hence volatile.
        /// </summary>
        public volatile byte[] Next = [];

        public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public void Dispose()
        {
            // Ends a pending accept by cancellation, which leaves Serve as an exception because
            // the accept stands outside the try.
            stop.Cancel();
            listener.Stop();
        }

        async Task Serve()
        {
            while (!stop.IsCancellationRequested)
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                try
                {
                    var stream = client.GetStream();
                    var (request, buffer) = (new StringBuilder(), new byte[1024]);
                    // Reads up to the blank line that ends a GET request, or until the client
                    // closes and the count is 0. Closing a socket with unread input could reset
                    // the connection and lose the answer.
                    while (!request.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer, stop.Token) is > 0 and var count)
                        request.Append(Encoding.ASCII.GetString(buffer, 0, count));
                    await stream.WriteAsync(Next, stop.Token);
                    // Ends the stream at once, so a client promised more bytes than were sent sees
                    // the end instead of waiting for the rest.
                    client.Client.Shutdown(SocketShutdown.Both);
                }
                catch (Exception failure) when (failure is IOException or SocketException)
                {
                    // The client may hang up first on an answer that it cannot read.
                }
            }
        }
    }
}
