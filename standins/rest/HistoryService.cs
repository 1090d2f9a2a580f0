/*
 * Routes each request by its path: block and account calls go through AnswerBlock and
 * AnswerAccount, which look the subject up before running the describing method they are given,
 * and the rest go to FromNode and then FromIndex. The head is worked out from the clock whenever
 * it is read, so no timer runs and no counter is stored.
 */
using Newtonsoft.Json.Linq;

namespace Moonfable.StandIns;

/// <summary>A chain-history service with a few accounts and a head block that moves on twice a second. Its URL is the base URL.</summary>
public sealed partial class HistoryService : LoopbackServer
{
    const int UnknownBlockCode = 3100002;
    /// <summary>
    /// Greater than BlocksUntilIrreversible, so SampleIds.Block is irreversible from the start: the
    /// head begins at 250,001,000 and the irreversible block at 250,000,670.
    /// </summary>
    const int BlocksAheadOfSample = 1_000;
    const int BlocksUntilIrreversible = 330;

    readonly TimeProvider clock;
    readonly long started;

    public HistoryService(TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        started = this.clock.GetTimestamp();
    }

    /// <summary>
    /// The cast drops a part-finished interval: 10.4 seconds after the start, 20.8 intervals count
    /// as 20 blocks.
    /// </summary>
    long Head => SampleIds.Block + BlocksAheadOfSample + (long)(clock.GetElapsedTime(started) / SampleBlocks.Interval);

    long Irreversible => Head - BlocksUntilIrreversible;

    protected override Task Handle(Exchange exchange)
    {
        var request = exchange.Request;
        return request.Path switch
        {
            "/v1/chain/get_block" => AnswerBlock(exchange, BodyField(request, "block_num_or_id"), Block),
            "/v1/chain/get_block_header_state" => AnswerBlock(exchange, request.Query["block_num_or_id"], HeaderState),
            "/v1/trace_api/get_block" => AnswerBlock(exchange, BodyField(request, "block_num") ?? BodyField(request, "block_id"), Trace),
            "/v2/history/get_creator" => AnswerAccount(exchange, request.Query["account"], Creation),
            "/v2/state/get_account" => AnswerAccount(exchange, request.Query["account"], Overview),
            "/v1/chain/get_account" => AnswerAccount(exchange, request.Query["account_name"], State),
            _ => (FromNode(request) ?? FromIndex(request)) is { } answer ? exchange.AnswerJson(answer) : NotFound(exchange, "no such path"),
        };
    }

    /// <summary>
    /// A JSON number or text comes back as text, and a missing key as null; a body that is not a
    /// JSON object makes Parse throw.
    /// </summary>
    static string? BodyField(ReceivedRequest request, string key) => (string?)JObject.Parse(request.Text)[key];

    static Task NotFound(Exchange exchange, string message) =>
        exchange.AnswerJson(new { statusCode = 404, error = "Not Found", message }, 404);

    static Task AnswerAccount(Exchange exchange, string? name, Func<SampleAccount, object> describe) =>
        Accounts.FirstOrDefault(account => account.Name == name) is { } found
            ? exchange.AnswerJson(describe(found))
            : NotFound(exchange, $"account {name} not found");

    Task AnswerBlock(Exchange exchange, string? numberOrId, Func<long, object> describe)
    {
        // A block past the head counts as unknown until the clock reaches it: SampleIds.Block +
        // 2,000 is first found 500 seconds after the start.
        if (SampleBlocks.Parse(numberOrId) is { } number && number <= Head) return exchange.AnswerJson(describe(number));

        var detail = new { message = $"Could not find block: {numberOrId}", file = "blocks", line_number = 1, method = "get_block" };
        var error = new { code = UnknownBlockCode, name = "unknown_block_exception", what = "Unknown block", details = new[] { detail } };
        return exchange.AnswerJson(new { code = 400, message = "Unknown Block", error }, 400);
    }
}
