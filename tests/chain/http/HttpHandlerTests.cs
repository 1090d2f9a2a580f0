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

        Assert.True(JToken.DeepEquals(JToken.Parse(ChainError), JToken.Parse(ChainJson.Serialize(refusal))));
        Assert.Equal("The node refused the request: 500 Internal, expired: Expired (too late)", refusal.Message);
    }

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

        server.AnswerNext(exchange => exchange.Drop());
        Assert.Equal(200, (await Assert.ThrowsAsync<ApiException>(() => Api(true, server).GetInfo())).StatusCode);

        var nowhere = new EosApi(new EosConfigurator { HttpEndpoint = "" }, new Engine.HttpHandler());
        var unsent = await Assert.ThrowsAsync<ApiException>(nowhere.GetInfo);
        Assert.StartsWith("Error While Sending: ", unsent.Content);
        Assert.Equal($"The request got no answer: {unsent.Content}", unsent.Message);
    }

    [Fact]
    public async Task The_engine_handler_ends_a_silent_call_at_its_time_out_or_when_its_token_is_cancelled()
    {
        // The cancelled call has a service of its own, so that waiting for its head does not hang on when, or whether, the
        // head of the timed-out one came.
        using var silent = SocketServer.Silent();
        using var silentToo = SocketServer.Silent();
        using var cancel = new CancellationTokenSource();
        var handler = new Engine.HttpHandler { Timeout = TimeSpan.FromSeconds(0.25) };

        var late = await Assert.ThrowsAsync<ApiException>(new EosApi(new EosConfigurator { HttpEndpoint = silent.Url }, handler).GetInfo);
        var cancelled = new Engine.HttpHandler().PostJsonAsync<object>($"{silentToo.Url}/v1/chain/get_block", new { n = 1 }, cancel.Token);
        while (silentToo.Requests == 0) await Task.Delay(5, TestContext.Current.CancellationToken);
        cancel.Cancel();

        var stopped = await Assert.ThrowsAsync<ApiException>(() => cancelled);
        Assert.Equal((0, "Timed Out: no answer within 0.25 s"), (late.StatusCode, late.Content));
        Assert.Equal((0, "Cancelled: the token was cancelled before the answer came"), (stopped.StatusCode, stopped.Content));
    }

    [Fact]
    public async Task Bytes_travel_as_hex_dates_as_the_moment_that_they_stand_for_and_memos_unchanged()
    {
        using var place = new ForeignPlace();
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
        foreach (var loose in new[] { "12:00", "1/2/2020", "2020-01-01 junk", "Jan 1 2020" })
            Assert.Throws<JsonSerializationException>(() => ChainJson.Deserialize<GetInfoResponse>($$"""{"head_block_time":"{{loose}}"}"""));
    }

    [Fact]
    public async Task Each_endpoint_is_called_at_the_path_that_its_name_spells()
    {
        string[] history = ["GetActions", "GetTransaction", "GetKeyAccounts", "GetControlledAccounts"];
        using var server = new DelegateServer("null");
        var endpoints =
            typeof(EosApi).GetMethods().Where(method => method.ReturnType.IsAssignableTo(typeof(Task)) && !method.IsGenericMethod).ToList();

        foreach (var endpoint in endpoints)
        {
            var arguments = endpoint.GetParameters().Select(parameter => Activator.CreateInstance(parameter.ParameterType)).ToArray();
            await (Task)endpoint.Invoke(Api(false, server), arguments)!;

            var family = history.Contains(endpoint.Name) ? "history" : "chain";
            var path = $"/v1/{family}/{Core.Helpers.SerializationHelper.PascalCaseToSnakeCase(endpoint.Name)}";
            Assert.Equal((arguments is [] ? "GET" : "POST", path), (server.Requests[^1].Method, server.Requests[^1].Path));
        }
        Assert.Equal(23, server.Requests.Count);
    }

    internal static EosApi Api(bool engine, LoopbackServer server) =>
        new(new EosConfigurator { HttpEndpoint = server.Url }, engine ? new Engine.HttpHandler() : (IHttpHandler)new HttpHandler());
}
