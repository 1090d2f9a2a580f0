/*
 * Checks how JSON calls end: with a record, null, a chain error, a plain failure carrying status
 * and body, or a JSON error. Each test scripts a loopback server with AnswerNext, makes calls
 * through a handler, then inspects the outcome and what the server recorded. Scripted answers are
 * used up in the order they were queued, after which the server gives its default creator record,
 * so queue order must match call order. Later tests cover the handlers of the two NFT packages,
 * their request builders, and the keyed JSON form of the exceptions.
 */
using System.Net;
using ChainHistory;
using ChainHistory.Exceptions;
using ChainHistory.Responses;
using Moonfable.Engine;
using Moonfable.Rest;
using Moonfable.StandIns;
using Newtonsoft.Json;

namespace Moonfable.Tests;

public sealed class HandlerTests : IDisposable
{
    const string ChainError = """
        {"code":500,"message":"Internal Service Error","extra":1,
         "error":{"code":3050003,"name":"assert","what":"Refused","details":[{"message":"overdrawn","file":"f","line_number":7}]}}
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so queued answers and recorded
    /// requests do not leak from one case to the next.
    /// </summary>
    readonly DelegateServer server = new("""{"creator":"wam"}""");
    readonly HttpHandler handler = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_kind_of_answer_has_its_own_outcome_on_the_main_thread()
    {
        using var test = new TestRuntime();
        var mainThread = Environment.CurrentManagedThreadId;
        // Turns a thrown failure into a return value, so that one helper serves good and bad
        // answers alike. The thread check sits in the finally block, outside the reach of the
        // catch, so a continuation on the wrong thread fails the test instead of being returned as
        // an outcome.
        async Task<object?> Outcome(string url)
        {
            try { return await handler.GetJsonAsync<GetCreatorResponse>(url); }
            catch (Exception failure) { return failure; }
            finally { Assert.Equal(mainThread, Environment.CurrentManagedThreadId); }
        }
        // Three answers are queued for four calls to the server; the fourth call gets the default
        // record.
        server.AnswerNext(ChainError, 500);
        server.AnswerNext(exchange => exchange.AnswerText("<h1>Gone</h1>", 404, "text/html"));
        server.AnswerNext("null");

        var chainError = Assert.IsType<ApiErrorException>(test.Await(Outcome(server.Url)));
        var page = Assert.IsType<ApiException>(test.Await(Outcome(server.Url)));
        Assert.Null(test.Await(Outcome(server.Url)));
        var record = Assert.IsType<GetCreatorResponse>(test.Await(Outcome(server.Url)));
        // Port 1 is expected to have no listener, so no HTTP status ever arrives and StatusCode
        // stays 0.
        var closedPort = Assert.IsType<ApiException>(test.Await(Outcome("http://127.0.0.1:1/")));

        Assert.Equal((500, "Internal Service Error", "Refused"), (chainError.code, chainError.message, chainError.error!.what));
        // The message ends with the text of the first detail, "overdrawn", rather than with the
        // error's own "Refused".
        Assert.Equal("HTTP 500: Internal Service Error: overdrawn", chainError.Message);
        Assert.Equal("HTTP 404: <h1>Gone</h1>", page.Message);
        Assert.StartsWith("Error While Sending: ", closedPort.Message);
        Assert.Equal(7, Assert.Single(chainError.error.details!).line_number);
        Assert.Equal((404, "<h1>Gone</h1>"), (page.StatusCode, page.Content));
        Assert.Equal("wam", record.Creator);
        Assert.Equal(0, closedPort.StatusCode);
        Assert.StartsWith("Error While Sending: ", closedPort.Content);
    }

    /// <summary>
    /// Each case pairs a body with the text expected after "HTTP 503: ". A usable message wins even
    /// when code is not a number; a blank message gives way to the error text; JSON with neither,
    /// or with text after it, is shown as it came. Runs of white space shrink to one space in the
    /// message only, while Content keeps the exact body.
    /// </summary>
    [Theory]
    [InlineData("", "an empty body")]
    [InlineData("null", "null")]
    [InlineData("[]", "[]")]
    [InlineData("""{"code":500}""", """{"code":500}""")]
    [InlineData("""{"code":"many","message":"m","error":null}""", "m")]
    [InlineData("""{"code":404,"message":"m","error":"Not Found"}""", "m")]
    [InlineData("""{"code":500,"message":"m","error":null} and more""", """{"code":500,"message":"m","error":null} and more""")]
    [InlineData("""{"success":false,"message":"Asset not found"}""", "Asset not found")]
    [InlineData("""{"error":"Not Found","message":" "}""", "Not Found")]
    [InlineData("<html>\n  <h1>Bad   gateway</h1>\n</html>", "<html> <h1>Bad gateway</h1> </html>")]
    public async Task A_failed_answer_that_is_no_chain_error_keeps_its_status_and_body_and_says_what_it_holds(string body, string said)
    {
        server.AnswerNext(body, 503);

        // ThrowsAsync accepts the exact type only, so a chain error thrown here would fail the
        // case.
        var failure = await Assert.ThrowsAsync<ApiException>(() => handler.GetJsonAsync<object>(server.Url));

        Assert.Equal((503, body), (failure.StatusCode, failure.Content));
        Assert.Equal($"HTTP 503: {said}", failure.Message);
        Assert.Contains(failure.Message, failure.ToString());
    }

    [Fact]
    public async Task A_long_body_is_shown_in_part()
    {
        // The dragon takes two UTF-16 units, so the page has 3 + 2 × 2,000 + 4 = 4,007 characters.
        var page = "<p>" + string.Concat(Enumerable.Repeat("\ud83d\udc09", 2_000)) + "</p>";
        server.AnswerNext(exchange => exchange.AnswerText(page, 502, "text/html"));

        var failure = await Assert.ThrowsAsync<ApiException>(() => handler.GetJsonAsync<object>(server.Url));

        Assert.Equal(page, failure.Content);
        // The cut falls at 199 because the 3 characters of the tag plus 98 whole pairs make 199; a
        // cut at 200 would leave half a pair at the end.
        Assert.Equal($"HTTP 502: {page[..199]}… (4007 characters)", failure.Message);
    }

    /// <summary>
    /// With a success status the body is not wrapped in an ApiException: the JSON error itself
    /// comes through. "{} {}" shows that text after a complete object is refused too.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{} {}")]
    [InlineData("<html>")]
    public async Task A_successful_answer_that_does_not_fit_fails_with_a_JSON_error(string body)
    {
        server.AnswerNext(body);

        await Assert.ThrowsAnyAsync<JsonException>(() => handler.GetJsonAsync<GetCreatorResponse>(server.Url));
    }

    [Fact]
    public async Task An_answer_that_breaks_off_is_a_failure()
    {
        server.AnswerNext(exchange => exchange.Drop());

        var failure = await Assert.ThrowsAsync<ApiException>(() => handler.GetJsonAsync<object>(server.Url));

        // The status is 200 because the head had already arrived when the connection broke, so the
        // failure shows only in the content.
        Assert.Equal((200, "Error While Receiving: answer cut short after 1 byte"), (failure.StatusCode, failure.Content));
    }

    [Fact]
    public async Task What_cannot_be_sent_fails_the_task_and_not_the_call()
    {
        // A list that contains itself can't be serialized, as writing it would never end.
        var loop = new List<object>();
        loop.Add(loop);

        // The three calls are made outside any assertion, so an exception thrown directly by a
        // call would fail the test here. Errors must wait in the returned tasks until these are
        // awaited.
        var barePath = handler.GetJsonAsync<object>("/sales/42");
        var endlessBody = handler.PostJsonAsync<object>(server.Url, loop);
        // The memo holds a whole pair at 0 and 1, a space at 2 and a lone low half at 3, which is
        // the position the refusal names.
        var halfPair = handler.PostJsonAsync<object>(server.Url, new { actions = new[] { new { memo = "\ud83d\udc09 \udc09" } } });

        await Assert.ThrowsAsync<UriFormatException>(() => barePath);
        await Assert.ThrowsAsync<JsonSerializationException>(() => endlessBody);
        var refusal = await Assert.ThrowsAsync<ArgumentException>("data", () => halfPair);
        Assert.Equal("The text of actions[0].memo has half of a surrogate pair, U+DC09, at 3 (Parameter 'data')", refusal.Message);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_post_is_marked_as_JSON()
    {
        // Null data is still sent as a body, the JSON text "null", and not as an empty post.
        var answer = await handler.PostJsonAsync<GetCreatorResponse>(server.Url, null);

        Assert.Equal("wam", answer!.Creator);
        Assert.Equal(("null", "application/json"), (Assert.Single(server.Requests).Text, server.Requests[0].Headers["Content-Type"]));
    }

    [Fact]
    public async Task Each_package_has_its_own_exceptions_and_cache()
    {
        // ResponseCache is static in each package. The second assets handler therefore overwrites
        // the 1 written by the first with 2, while clearing the market cache leaves the assets one
        // alone.
        var (assets, market) = (new NftAssets.HttpHandler(), new NftMarket.HttpHandler());
        server.AnswerNext(ChainError, 500);
        server.AnswerNext("", 500);

        await Assert.ThrowsAsync<NftAssets.Exceptions.ApiErrorException>(() => assets.GetJsonAsync<object>(server.Url));
        await Assert.ThrowsAsync<NftMarket.Exceptions.ApiException>(() => market.GetJsonAsync<object>(server.Url));
        assets.UpdateResponseDataCache("key", 1);
        new NftAssets.HttpHandler().UpdateResponseDataCache("key", 2);
        market.UpdateResponseDataCache("key", 3);
        market.ClearResponseCache();

        Assert.Equal(2, NftAssets.HttpHandler.ResponseCache["key"]);
        Assert.Empty(NftMarket.HttpHandler.ResponseCache);
    }

    [Fact]
    public async Task A_built_message_goes_out_on_the_stream_path()
    {
        var uri = new Uri(server.Url);
        var patch = NftMarket.HttpRequestBuilder.PatchRequest(uri).WithContent("[1]").WithAuthentication("t0k", "Bearer").Build();
        // Empty content is still sent as an empty text, but an empty token leaves out the
        // Authorization header, which is why null is expected for it below.
        var bare = NftAssets.HttpRequestBuilder.PostRequest(uri).WithContent("").WithAuthentication("", "Bearer").Build();

        Assert.Equal("""{"creator":"wam"}""", await handler.StreamToStringAsync(await handler.SendAsync(patch)));
        server.AnswerNext(ChainError, 500);
        // A failed status throws from SendAsync itself, before there is a stream to read.
        await Assert.ThrowsAsync<ApiErrorException>(() => handler.SendAsync(bare));

        var sent = server.Requests.Select(request => (request.Method, request.Text, request.Headers["Authorization"]));
        Assert.Equal([("PATCH", "[1]", "Bearer t0k"), ("POST", "", null)], sent);
        Assert.Null(await handler.StreamToStringAsync(null));
        // The lone half of a surrogate pair is refused by WithContent, so Build is never reached.
        Assert.Throws<ArgumentException>("content", () => NftMarket.HttpRequestBuilder.PostRequest(uri).WithContent("[\"\ud800\"]"));
    }

    [Fact]
    public void A_response_message_reads_as_a_record()
    {
        using var message = new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"query_time":5}""") };

        Assert.Equal(5, NftAssets.HttpResponseMessageExtension.ContentAs<NftAssets.LogsDto>(message)!.QueryTime);
    }

    [Fact]
    public void The_exceptions_survive_their_keyed_form()
    {
        var failure = RestJson.Read<ApiException>(RestJson.Write(new ApiException { StatusCode = 418, Content = "teapot" }))!;
        // The error is read from the service's JSON, written out and read again, so a field lost
        // in either direction shows up as a difference.
        var chainError = RestJson.Read<ApiErrorException>(RestJson.Write(RestJson.Read<ApiErrorException>(ChainError)))!;

        Assert.Equal((418, "teapot"), (failure.StatusCode, failure.Content));
        Assert.Equal(("Internal Service Error", 3050003), (chainError.message, chainError.error!.code));
    }

    [Fact]
    public async Task A_web_operation_can_be_awaited_before_and_after_it_is_done()
    {
        var operation = new WebOperation(WebCall.Get(server.Url));

        // The first await may have to wait for the answer; the second meets an operation that is
        // already done and must still complete.
        await operation;
        await operation;

        Assert.Equal(200, operation.Reply.StatusCode);
    }
}
