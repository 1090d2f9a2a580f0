/*
 * Calls the chain-history REST clients over real loopback HTTP and checks the exact URL or body
 * that leaves, and how an answer or a failure comes back. xunit creates a new instance of the
 * class for each test, so the tests don't share a server or its record of requests. The client
 * properties build a new client on each read, pointed at that server, which answers "{}" unless
 * AnswerNext has scripted something else. The block test uses HistoryService for linked data, and
 * the last two tests call ClientExtensions directly, without a server.
 */
using System.Globalization;
using ChainHistory;
using ChainHistory.Clients;
using ChainHistory.Exceptions;
using ChainHistory.Models;
using Moonfable.StandIns;
using UnreadableException = ChainHistory.Models.ApiException;

namespace Moonfable.Tests;

public sealed class HistoryClientTests : IDisposable
{
    readonly DelegateServer server = new("{}");

    AccountsClient Accounts => new(new HttpHandler(), server.Url);
    ChainClient Chain => new(new HttpHandler(), server.Url);
    HistoryClient History => new(new HttpHandler(), server.Url);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Values_are_escaped_and_invariant_and_absent_ones_leave_no_trace()
    {
        // With "~" as the negative sign, a number formatted in the current culture would be sent
        // as skip=~1 instead of skip=-1.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };

        // The null argument must leave no key behind, so 20 follows the account directly as
        // skip=20. With no arguments at all, as in the next call, even the question mark is
        // absent.
        await Accounts.GetAccountAsync("a b&c", null, 20);
        await Accounts.GetLinksAsync();
        // The value 9 has no name in Sort, so it is sent as its number.
        await History.GetActionsAsync(skip: -1, sort: (Sort)9);

        Assert.Equal(
            ["/v2/state/get_account?account=a%20b%26c&skip=20", "/v2/state/get_links", "/v2/history/get_actions?skip=-1&sort=9"],
            server.Requests.Select(request => request.RawUrl));
    }

    /// <summary>
    /// The calls start while the array is being built, so an exception thrown directly, and not
    /// through the returned task, would end the test before the loop. GetCodeAsync gets both a null
    /// name and a refused flag and must report the name, which fixes the order of its checks. For
    /// GetBlockAsync an empty ID counts as missing.
    /// </summary>
    [Fact]
    public async Task A_missing_argument_fails_the_task_by_name_and_nothing_is_sent()
    {
        (Task Call, string Name)[] cases =
        [
            (Accounts.GetKeyAccountsAsync(null!), "publicKey"),
            (Accounts.GetControlledAccountsAsync(null!), "controllingAccount"),
            (Chain.AbiBinToJsonAsync(null!, null!, null!), "code"),
            (Chain.GetCodeAsync(null!, false), "accountName"),
            (History.GetBlockAsync(blockId: ""), "blockNum or blockId"),
        ];

        foreach (var (call, name) in cases) await Assert.ThrowsAsync<ArgumentNullException>(name, () => call);
        // Assert.ThrowsAsync wants exactly this type, so a derived argument exception would not
        // pass here.
        Assert.Equal("codeAsWasm must be true", (await Assert.ThrowsAsync<Exception>(() => Chain.GetCodeAsync("a", false))).Message);
        // Half of a surrogate pair has no UTF-8 form. It must be refused, because replacing it
        // would ask for a different key than the caller gave.
        await Assert.ThrowsAsync<ArgumentException>("publicKey", () => Accounts.GetKeyAccountsAsync("EOS\ud800"));
        await Assert.ThrowsAsync<ArgumentException>("filter", () => History.GetActionsAsync(filter: "\udc00eosio:*"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task A_trace_is_asked_for_by_id_only_when_there_is_no_number()
    {
        // Zero given explicitly is a number and wins over the ID, so presence decides and not the
        // value. Only the second call, without a number, sends block_id.
        await History.GetBlockAsync(0, "ab");
        await History.GetBlockAsync(blockId: "ab");

        Assert.Equal(["""{"block_num":0}""", """{"block_id":"ab"}"""], server.Requests.Select(request => request.Text));
    }

    /// <summary>
    /// An object comes back as compact JSON, a JSON string loses its quotes but keeps its date text
    /// unchanged, and null stays null.
    /// </summary>
    [Theory]
    [InlineData("""{ "WAX": { "supply": "1.0 WAX" } }""", """{"WAX":{"supply":"1.0 WAX"}}""")]
    [InlineData("\"2021-05-03T00:00:00.500\"", "2021-05-03T00:00:00.500")]
    [InlineData("null", null)]
    public async Task A_text_result_takes_any_JSON_value(string answer, string? text)
    {
        server.AnswerNext(answer);

        Assert.Equal(text, await Chain.GetCurrencyStatsAsync("eosio.token", "WAX"));
    }

    [Fact]
    public async Task A_protocol_features_named_values_are_read_from_the_key_the_service_sends()
    {
        // Spelled here on its own, so that the test pins what the service sends rather than what the model says.
        const string ServiceKey = "spec" + "ification";
        server.AnswerNext($$"""
            { "activated_protocol_features": [ { "feature_digest": "ab", "{{ServiceKey}}": [ { "name": "builtin_feature_codename", "value": "ONLY_BILL_FIRST_AUTHORIZER" } ] } ] }
            """);

        var feature = Assert.Single((await Chain.GetActivatedProtocolFeaturesAsync(1, 2, 3, true, false))!.ActivatedProtocolFeatures!);

        // Terms stays null if its JSON name stops matching the service's key, and the test then
        // fails here.
        var term = Assert.Single(feature.Terms!);
        Assert.Equal(("builtin_feature_codename", "ONLY_BILL_FIRST_AUTHORIZER"), (term.Name, term.Value));
    }

    [Fact]
    public async Task The_stand_ins_blocks_link_up_and_end_at_the_head()
    {
        using var service = new HistoryService();
        var chain = new ChainClient(new HttpHandler(), service.Url);

        var info = (await chain.GetInfoAsync())!;
        // The walk goes from the head's ID to the parent through Previous, so both lookups depend
        // on IDs that the service itself handed out.
        var head = (await chain.GetBlockAsync(info.HeadBlockId))!;
        var parent = (await chain.GetBlockAsync(head.Previous))!;

        Assert.Equal(info.HeadBlockNum - 1L, parent.BlockNum);
        await Assert.ThrowsAsync<ApiErrorException>(() => chain.GetBlockAsync("4000000000"));
    }

    [Fact]
    public void Arrays_and_enumerations_have_query_texts()
    {
        // Sort.Asc has a query text of its own, while DayOfWeek.Monday falls back to its number 1.
        // Null leaves an empty place between two commas, so the later items keep their positions.
        object?[] values = [Sort.Asc, DayOfWeek.Monday, true, null, new byte[] { 0xFF }, 1.5];

        Assert.Equal("asc,1,true,,/w==,1.5", new ClientExtensions().ConvertToString(values, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The body is 600 letters and not JSON. Read as text, all 600 are kept in Response, but the
    /// message quotes only the first 512. Read as a stream, no text is kept, so both the excerpt
    /// and Response are empty.
    /// </summary>
    [Theory]
    [InlineData(true, "string", 600)]
    [InlineData(false, "stream", 0)]
    public async Task An_unreadable_response_message_is_reported_with_an_excerpt(bool keepText, string form, int keptLength)
    {
        using var response = new HttpResponseMessage { Content = new StringContent(new string('x', 600)) };
        var reader = new ClientExtensions { ReadResponseAsString = keepText };

        var failure = await Assert.ThrowsAsync<UnreadableException>(() =>
            reader.ReadObjectResponseAsync<Token>(response, new Dictionary<string, IEnumerable<string>>(), default));

        var heading = $"Could not deserialize the response body {form} as ChainHistory.Models.Token.\n\nStatus: 200\nResponse: \n";
        Assert.Equal(heading + new string('x', Math.Min(keptLength, 512)), failure.Message);
        Assert.Equal(keptLength, failure.Response!.Length);
    }
}
