/*
 * Checks how requests end when the service is silent, hangs up, sends a broken answer or
 * redirects. Raw socket servers play the misbehaving services, and delegate servers play the
 * redirecting ones. Lookup sends one request through the chosen package's client, and the tests
 * then compare the failure's status and content with the number of requests that the server saw.
 * Status 0 marks a failure that came before any answer head.
 */
using ChainHistory.Clients;
using Moonfable.Rest;
using Moonfable.StandIns;
using NftAssets;
using NftMarket;

namespace Moonfable.Tests;

/// <summary>Every request ends, is sent once, and says how it ended.</summary>
public sealed class TransportTests
{
    /// <summary>
    /// Short enough to wait out in a test. Cases that must not end by time-out multiply it by 100,
    /// which gives 30 seconds.
    /// </summary>
    static readonly TimeSpan ShortWait = TimeSpan.FromMilliseconds(300);

    /// <summary>
    /// These names select the client in Lookup and the expected namespace in PackageOf, so a new
    /// package needs an entry in both.
    /// </summary>
    public static TheoryData<string> Packages => ["history", "assets", "market"];

    [Theory, MemberData(nameof(Packages))]
    public async Task A_silent_service_ends_the_call_at_the_time_out_or_when_the_token_is_cancelled(string package)
    {
        // The cancelled call has a service of its own, so that waiting for its head does not hang on when, or whether, the
        // head of the timed-out one came.
        using var silent = SocketServer.Silent();
        using var silentToo = SocketServer.Silent();
        using var cancel = new CancellationTokenSource();

        var late = await Assert.ThrowsAnyAsync<FailedAnswerException>(() => Lookup(package, silent.Url, ShortWait, default));
        // With an hour to go, only the token can end this call.
        var cancelled = Lookup(package, silentToo.Url, TimeSpan.FromHours(1), cancel.Token);
        // Cancelling before the request has arrived would test a call that was never under way.
        await Until(() => silentToo.Requests > 0);
        cancel.Cancel();

        var stopped = await Assert.ThrowsAnyAsync<FailedAnswerException>(() => cancelled);
        Assert.Equal((0, "Timed Out: no answer within 0.3 s"), (late.StatusCode, late.Content));
        Assert.Equal((0, "Cancelled: the token was cancelled before the answer came"), (stopped.StatusCode, stopped.Content));
        // Without a status the message has no "HTTP" prefix and equals the content.
        Assert.Equal(late.Content, late.Message);
        // Each package throws its own exception type, though all of them can be caught as
        // FailedAnswerException.
        Assert.All([late, stopped], failure => Assert.Equal(PackageOf(package), failure.GetType().Namespace));
    }

    [Theory, MemberData(nameof(Packages))]
    public async Task A_service_that_hangs_up_without_an_answer_is_asked_once(string package)
    {
        using var hangingUp = SocketServer.HangingUp();

        var failure = await Assert.ThrowsAnyAsync<FailedAnswerException>(() => Lookup(package, hangingUp.Url, ShortWait * 100, default));

        // One request means that the failed call was not sent again, which matters for calls that
        // change something.
        Assert.Equal(1, hangingUp.Requests);
        Assert.Equal(0, failure.StatusCode);
        Assert.StartsWith("Error While Sending: ", failure.Content);
    }

    /// <summary>
    /// The first answer holds a single byte of body, so its declared length alone is enough to
    /// refuse it. The others promise more than they send: 6 of 100 bytes, and 1 of 9, where the
    /// word "byte" is singular.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 70000000\r\n\r\n{", "answer larger than 64 MB")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{\"head", "answer cut short after 6 bytes")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 9\r\n\r\n1", "answer cut short after 1 byte")]
    public async Task An_answer_too_large_or_cut_short_says_so(string answer, string what)
    {
        using var service = SocketServer.Saying(answer);

        var failure = await Assert.ThrowsAnyAsync<FailedAnswerException>(() => Lookup("history", service.Url, ShortWait * 100, default));

        Assert.Equal($"Error While Receiving: {what}", failure.Content);
        // "HTTP/1.1 " is nine characters long, so characters 9 to 11 of the answer are its status.
        Assert.Equal($"HTTP {answer[9..12]}: Error While Receiving: {what}", failure.Message);
    }

    [Fact]
    public async Task A_redirect_is_followed_only_by_a_get_and_only_on_its_own_host()
    {
        using var elsewhere = new DelegateServer("""{"chain_id":"elsewhere"}""");
        // The path decides the answer: the plain one gives the record, "/loop" points to itself,
        // "/away" points to the other server, and anything else, such as "/moved", leads to the
        // plain one.
        using var service = new DelegateServer(exchange => exchange.Request.Path switch
        {
            "/v1/chain/get_info" => exchange.AnswerJson("""{"chain_id":"here"}"""),
            "/loop/v1/chain/get_info" => Redirect(exchange, "/loop/v1/chain/get_info"),
            "/away/v1/chain/get_info" => Redirect(exchange, elsewhere.Url + "/v1/chain/get_info"),
            _ => Redirect(exchange, "/v1/chain/get_info"),
        });
        ChainClient Chain(string path) => new(new ChainHistory.HttpHandler(), service.Url + path);

        var info = await Chain("/moved").GetInfoAsync();
        // A post is not repeated at the new place; its 307 comes back as a failure.
        var posted = await Assert.ThrowsAsync<ChainHistory.Exceptions.ApiException>(() => Chain("/moved").GetBlockAsync("1"));
        var away = await Assert.ThrowsAsync<ChainHistory.Exceptions.ApiException>(() => Chain("/away").GetInfoAsync());
        var loop = await Assert.ThrowsAsync<ChainHistory.Exceptions.ApiException>(() => Chain("/loop").GetInfoAsync());
        // The same rule is checked on the stream path, which takes a built message instead of
        // going through a client.
        var built = NftMarket.HttpRequestBuilder.PostRequest(new Uri(service.Url + "/moved/v1/chain/get_block")).WithContent("{}").Build();
        var streamed = await Assert.ThrowsAsync<NftMarket.Exceptions.ApiException>(() => new NftMarket.HttpHandler().SendAsync(built));

        Assert.Equal("here", info!.ChainId);
        Assert.Equal((307, 307, 307, 307), (posted.StatusCode, away.StatusCode, loop.StatusCode, streamed.StatusCode));
        var sent = service.Requests.Select(request => $"{request.Method} {request.Path}").ToList();
        // The calls run one after another, so the order is fixed. Only the first call adds a
        // second request, the one that follows its redirect.
        Assert.Equal(
            ["GET /moved/v1/chain/get_info", "GET /v1/chain/get_info", "POST /moved/v1/chain/get_block", "GET /away/v1/chain/get_info"],
            sent[..4]);
        // The first request and five followed redirects make six; after that the 307 is reported
        // as the failure.
        Assert.Equal(6, sent.Count(request => request == "GET /loop/v1/chain/get_info"));
        Assert.Equal(["POST /moved/v1/chain/get_block", "POST /moved/v1/chain/get_block"], sent.Where(request => request.StartsWith("POST")));
        Assert.Empty(elsewhere.Requests);
    }

    /// <summary>
    /// The location may be a path on the same server or a full URL. Status 307 tells a client to
    /// keep the method, so a followed post would have shown up as a post.
    /// </summary>
    static Task Redirect(Exchange exchange, string location)
    {
        exchange.ResponseHeaders["Location"] = location;
        return exchange.AnswerText("", 307);
    }

    /// <summary>One lookup through a package's own client, as its users make it.</summary>
    static Task Lookup(string package, string url, TimeSpan timeout, CancellationToken cancellation) => package switch
    {
        "history" => new ChainClient(new ChainHistory.HttpHandler { Timeout = timeout }, url).GetInfoAsync(cancellation),
        "assets" => AtomicAssetsApiFactory.Version1At(url, timeout).AssetsApi.Asset(SampleIds.Asset, cancellation),
        _ => AtomicMarketApiFactory.Version1At(url, timeout).SalesApi.Sale(SampleIds.Sale, cancellation),
    };

    /// <summary>
    /// Gives the namespace in which the package's exceptions live, for comparison with the type
    /// that was thrown.
    /// </summary>
    static string PackageOf(string package) => package switch
    {
        "history" => "ChainHistory.Exceptions",
        "assets" => "NftAssets.Exceptions",
        _ => "NftMarket.Exceptions",
    };

    /// <summary>Waits for something outside the test, such as a socket, to happen.</summary>
    static async Task Until(Func<bool> condition)
    {
        while (!condition()) await Task.Delay(5, TestContext.Current.CancellationToken);
    }
}
