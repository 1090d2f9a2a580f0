/*
 * Runs the API client against loopback servers to pin how requests are written, how answers are
 * read and how failures surface. Where a test takes the engine flag, Handler turns it into one of
 * two HTTP handlers and Api builds a client over it, so both must keep the same rule. Where their
 * exceptions differ, the test or StatusOf allows for it. The servers record their requests, which
 * lets a test prove what was sent, or that nothing was.
 */
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Interfaces;
using Moonfable.StandIns;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Chainwright.Tests;

public class HttpHandlerTests
{
    const string ChainError = """
        {"code":500,"message":"Internal","error":{"code":3040005,"name":"expired","what":"Expired",
         "details":[{"message":"too late","file":"a.cpp","line_number":7,"method":"push"}]}}
        """;

    public static TheoryData<bool> BothHandlers => [false, true];

    [Theory, MemberData(nameof(BothHandlers))]
    public async Task A_node_s_error_body_is_thrown_as_its_record(bool engine)
    {
        using var server = new DelegateServer(ChainError, 500);

        var refusal = await Assert.ThrowsAsync<ApiErrorException>(() => Api(engine, server).GetInfo());

        // DeepEquals ignores the order of properties, so this fails only when the exception loses,
        // adds or changes a field of the node's record.
        Assert.True(JToken.DeepEquals(JToken.Parse(ChainError), JToken.Parse(ChainJson.Serialize(refusal))));
        Assert.Equal("The node refused the request: 500 Internal, expired: Expired (too late)", refusal.Message);
    }

    /// <summary>
    /// ThrowsAsync wants the exact type, so none of these bodies may pass as a node's error record:
    /// not JSON, no error key, a code beyond 32 bits, an array. The empty body is tried with the
    /// engine handler alone, since the other throws HttpRequestException for it.
    /// </summary>
    [Theory]
    [InlineData(false, "<html>gone</html>")]
    [InlineData(true, "<html>gone</html>")]
    [InlineData(false, """{"code":404,"message":"no error key"}""")]
    [InlineData(false, """{"code":99999999999,"message":"m","error":{}}""")]
    [InlineData(true, "[1]")]
    [InlineData(true, "")]
    public async Task Any_other_failed_answer_is_thrown_with_its_status_and_body(bool engine, string body)
    {
        using var server = new DelegateServer(body, 404);
        var failure = await Assert.ThrowsAsync<ApiException>(() => Api(engine, server).GetAccount(new()));
        Assert.Equal((404, body), (failure.StatusCode, failure.Content));
        Assert.Equal(body is "" ? "The request failed with status 404." : $"The request failed with status 404: {body}", failure.Message);
    }

    [Fact]
    public async Task An_empty_failure_a_broken_answer_and_no_answer_are_never_a_success()
    {
        using var server = new DelegateServer("", 404);
        var empty = await Assert.ThrowsAsync<HttpRequestException>(() => Api(false, server).GetInfo());
        Assert.StartsWith("Request failed with code NotFound, ", empty.Message);

        // After the drop the exception still reports 200, so that status on an ApiException does
        // not mean that an answer was read.
        server.AnswerNext(exchange => exchange.Drop());
        Assert.Equal(200, (await Assert.ThrowsAsync<ApiException>(() => Api(true, server).GetInfo())).StatusCode);

        var nowhere = new EosApi(new EosConfigurator { HttpEndpoint = "" }, new Engine.HttpHandler());
        var unsent = await Assert.ThrowsAsync<ApiException>(nowhere.GetInfo);
        Assert.StartsWith("Error While Sending: ", unsent.Content);
        Assert.Equal($"The request got no answer: {unsent.Content}", unsent.Message);
    }

    [Theory, MemberData(nameof(BothHandlers))]
    public async Task A_silent_node_ends_the_call_at_its_time_out_or_when_its_token_is_cancelled(bool engine)
    {
        // The cancelled call has a service of its own, so that waiting for its head does not hang on when, or whether, the
        // head of the timed-out one came.
        using var silent = SocketServer.Silent();
        using var silentToo = SocketServer.Silent();
        using var cancel = new CancellationTokenSource();
        var config = new EosConfigurator { HttpEndpoint = silent.Url, Timeout = TimeSpan.FromSeconds(0.25) };
        var client = engine ? new Engine.Eos(config) : (EosBase)new Eos(config);

        var late = await Assert.ThrowsAsync<ApiException>(client.GetInfo);
        // The call is started but not awaited, and the loop below holds back the cancel until the
        // server has seen the request. Cancelled sooner, the call might end before anything was
        // sent, and the case of a pending answer would go untested.
        var cancelled = Handler(engine).PostJsonAsync<object>($"{silentToo.Url}/v1/chain/get_block", new { n = 1 }, cancel.Token);
        while (silentToo.Requests == 0) await Task.Delay(5, TestContext.Current.CancellationToken);
        cancel.Cancel();

        var stopped = await Assert.ThrowsAsync<ApiException>(() => cancelled);
        // Status 0 marks a call without an answer. The late call is checked by its Message, which
        // puts a prefix before the Content, the cancelled one by the Content itself.
        Assert.Equal((0, "The request got no answer: Timed Out: no answer within 0.25 s"), (late.StatusCode, late.Message));
        Assert.Equal((0, "Cancelled: the token was cancelled before the answer came"), (stopped.StatusCode, stopped.Content));
    }

    [Theory, MemberData(nameof(BothHandlers))]
    public async Task A_node_that_hangs_up_without_an_answer_is_asked_once(bool engine)
    {
        using var hangingUp = SocketServer.HangingUp();

        var failure = await Assert.ThrowsAnyAsync<Exception>(() => Api(engine, hangingUp.Url).GetInfo());

        // A resend by the handler, or by the HTTP stack under it, would raise this count to 2.
        Assert.Equal(1, hangingUp.Requests);
        if (engine) Assert.StartsWith("Error While Sending: ", Assert.IsType<ApiException>(failure).Content);
        else Assert.IsType<HttpRequestException>(failure);
    }

    [Theory, MemberData(nameof(BothHandlers))]
    public async Task A_redirect_is_followed_only_by_a_get_and_only_on_its_own_host(bool engine)
    {
        int[] redirects = [301, 302, 303, 307, 308];
        using var elsewhere = new DelegateServer("""{"chain_id":"elsewhere"}""");
        // The last arm reads status and target out of the path: /301/v1/chain/get_info gives 301
        // and the Location /v1/chain/get_info. The fixed paths must come before it, as int.Parse
        // would throw on the awa of /away. A POST that followed its redirect would get a good
        // get_account answer here, and so fail the test by not throwing.
        using var node = new DelegateServer(exchange => exchange.Request.Path switch
        {
            "/v1/chain/get_info" => exchange.AnswerJson("""{"chain_id":"here"}"""),
            "/v1/chain/get_account" => exchange.AnswerJson("""{"account_name":"taken for the record"}"""),
            "/away/v1/chain/get_info" => Redirect(exchange, 302, elsewhere.Url + "/v1/chain/get_info"),
            var path => Redirect(exchange, int.Parse(path[1..4]), path[4..]),
        });

        var info = await Api(engine, node.Url + "/301").GetInfo();
        var away = await Assert.ThrowsAnyAsync<Exception>(() => Api(engine, node.Url + "/away").GetInfo());
        var posted = new List<Exception>();
        foreach (var status in redirects)
            posted.Add(await Assert.ThrowsAnyAsync<Exception>(() => Api(engine, $"{node.Url}/{status}").GetAccount(new() { account_name = "a" })));

        Assert.Equal("here", info.chain_id);
        Assert.Equal([302, .. redirects], new[] { away }.Concat(posted).Select(StatusOf));
        // The calls are awaited one by one, so the log has a fixed order. Only the GET to /301 has
        // a second entry; each POST has one, which also rules out a 303 followed as a GET.
        Assert.Equal(
            ["GET /301/v1/chain/get_info", "GET /v1/chain/get_info", "GET /away/v1/chain/get_info", .. redirects.Select(status => $"POST /{status}/v1/chain/get_account")],
            node.Requests.Select(request => $"{request.Method} {request.Path}"));
        Assert.Empty(elsewhere.Requests);
    }

    [Theory, MemberData(nameof(BothHandlers))]
    public async Task A_body_with_half_of_a_surrogate_pair_is_refused_and_not_sent(bool engine)
    {
        using var server = new DelegateServer("{}");

        // The first two units form a whole pair and the third stands alone. The JSON before the
        // value takes positions 0 to 16, so the pair is at 17 and 18 and the lone half at 19.
        var refusal = await Assert.ThrowsAsync<ArgumentException>("data", () => Api(engine, server).GetAccount(new() { account_name = "\ud83d\udc09\ud83d" }));

        Assert.Equal("The text of the body has half of a surrogate pair, U+D83D, at 19 (Parameter 'data')", refusal.Message);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task Bytes_travel_as_hex_dates_as_the_moment_that_they_stand_for_and_memos_unchanged()
    {
        using var place = new ForeignPlace();
        // The offset of +02:00 makes the block time 10:00 in UTC. The memo has the form of a date,
        // which Json.NET by default parses into a date, and its text could then come back changed.
        using var server = new DelegateServer("""
            {"block_time":"2020-01-01T12:00:00.500+02:00","traces":[{"act":{"data":{"memo":"2020-01-01T12:00:00.000Z"},"hex_data":"00"}}]}
            """);
        var (transfer, api) = (Known.Transfer(), Api(false, server));
        transfer.expiration = DateTime.SpecifyKind(transfer.expiration, DateTimeKind.Utc).ToLocalTime();
        transfer.actions[0].data = new { blob = new byte[] { 0xAB } };
        transfer.transaction_extensions = [new() { type = 1, data = [0xCD] }];

        await api.PushTransaction(new() { transaction = transfer });
        var answer = await api.GetTransaction(new());

        var sent = server.Requests[0].Text;
        Assert.Contains("\"expiration\":\"2020-01-01T12:01:00\"", sent);
        Assert.Contains("""{"blob":"ab"}}],"transaction_extensions":[{"type":1,"data":"cd"}]""", sent);
        Assert.Equal(new DateTime(2020, 1, 1, 10, 0, 0, 500), answer.block_time);
        Assert.Equal("""{"memo":"2020-01-01T12:00:00.000Z"}""", ChainJson.Serialize(answer.traces![0].act!.data));
        Assert.Null(answer.traces[0].act!.hex_data);
        Assert.Throws<JsonSerializationException>(() => ChainJson.Deserialize<Extension>("""{"type":1,"data":"zz"}"""));
        Assert.Equal(new DateTime(2020, 1, 1), ChainJson.Deserialize<GetInfoResponse>("""{"head_block_time":"2020-01-01"}""")!.head_block_time);
        // A lenient parser would take these, reading 12:00 as noon today and 1/2/2020 by the
        // culture's order of day and month.
        foreach (var loose in new[] { "12:00", "1/2/2020", "2020-01-01 junk", "Jan 1 2020" })
            Assert.Throws<JsonSerializationException>(() => ChainJson.Deserialize<GetInfoResponse>($$"""{"head_block_time":"{{loose}}"}"""));
    }

    [Fact]
    public async Task Each_endpoint_is_called_at_the_path_that_its_name_spells()
    {
        string[] history = ["GetActions", "GetTransaction", "GetKeyAccounts", "GetControlledAccounts"];
        using var server = new DelegateServer("null");
        // Reflection finds the endpoints, so a new one is tested without being named here; it must
        // then be counted in the 23 below and, if it is served under history, listed above.
        var endpoints =
            typeof(EosApi).GetMethods().Where(method => method.ReturnType.IsAssignableTo(typeof(Task)) && !method.IsGenericMethod).ToList();

        foreach (var endpoint in endpoints)
        {
            // Each argument is a default instance, so a class used as a parameter needs a
            // parameterless constructor, and a bool comes out false. An endpoint without
            // parameters is expected as a GET, others as a POST.
            var arguments = endpoint.GetParameters().Select(parameter => Activator.CreateInstance(parameter.ParameterType)).ToArray();
            await (Task)endpoint.Invoke(Api(false, server), arguments)!;

            var family = history.Contains(endpoint.Name) ? "history" : "chain";
            var path = $"/v1/{family}/{Core.Helpers.SerializationHelper.PascalCaseToSnakeCase(endpoint.Name)}";
            Assert.Equal((arguments is [] ? "GET" : "POST", path), (server.Requests[^1].Method, server.Requests[^1].Path));
        }
        Assert.Equal(23, server.Requests.Count);
    }

    internal static EosApi Api(bool engine, LoopbackServer server) => Api(engine, server.Url);

    static EosApi Api(bool engine, string endpoint) => new(new EosConfigurator { HttpEndpoint = endpoint }, Handler(engine));

    static IHttpHandler Handler(bool engine) => engine ? new Engine.HttpHandler() : new HttpHandler();

    static Task Redirect(Exchange exchange, int status, string location)
    {
        exchange.ResponseHeaders["Location"] = location;
        return exchange.AnswerText("", status);
    }

    /// <summary>The status of a failed answer, as each handler reports it.</summary>
    static int StatusOf(Exception failure) => failure switch
    {
        ApiException refusal => refusal.StatusCode,
        HttpRequestException { StatusCode: { } status } => (int)status,
        _ => throw failure,
    };
}
