/*
 * Builds the query or body for each kind of past record and hands it to the Get or Post of
 * EndpointClient, which send it through the handler. Most searches consist of optional filters,
 * and those left null do not appear in the query. Block traces are asked for by POST instead, with
 * one of two body types chosen by which argument was given.
 */
using ChainHistory.Dtos;
using ChainHistory.Models;
using ChainHistory.Responses;

namespace ChainHistory.Clients;

/// <summary>Past actions, table changes, schedules, transactions and block traces.</summary>
public class HistoryClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    /// <summary>
    /// Leaving block null omits it from the query, whereas block 0 is sent as "block=0".
    /// </summary>
    public Task<GetApiSnapshotResponse?> GetAbiSnapshotAsync(
        string contract, int? block = null, bool? fetch = null, CancellationToken cancellationToken = default) =>
        Get<GetApiSnapshotResponse>("/v2/history/get_abi_snapshot", cancellationToken,
            Required("contract", contract), Optional("block", block), Optional("fetch", fetch));

    /// <summary>
    /// The sort goes out as its EnumMember text, or as its number when it has no such attribute.
    /// The keys noBinary and checkLib are in camel case, unlike hot_only, so a uniform renaming
    /// would change the request.
    /// </summary>
    public Task<GetActionsResponse?> GetActionsAsync(
        int? limit = null, int? skip = null, string? account = null, string? track = null, string? filter = null, Sort? sort = null,
        string? after = null, string? before = null, bool? simple = null, bool? hotOnly = null, bool? noBinary = null,
        bool? checkLib = null, CancellationToken cancellationToken = default) =>
        Get<GetActionsResponse>("/v2/history/get_actions", cancellationToken,
            Optional("limit", limit), Optional("skip", skip), Optional("account", account), Optional("track", track),
            Optional("filter", filter), Optional("sort", sort), Optional("after", after), Optional("before", before),
            Optional("simple", simple), Optional("hot_only", hotOnly), Optional("noBinary", noBinary), Optional("checkLib", checkLib));

    /// <summary>
    /// Without filters this asks for the bare path. The after and before values are strings that
    /// are passed on without checking their form or order.
    /// </summary>
    public Task<GetDeltasResponse?> GetDeltasAsync(
        int? limit = null, int? skip = null, string? code = null, string? scope = null, string? table = null, string? payer = null,
        string? after = null, string? before = null, CancellationToken cancellationToken = default) =>
        Get<GetDeltasResponse>("/v2/history/get_deltas", cancellationToken,
            Optional("limit", limit), Optional("skip", skip), Optional("code", code), Optional("scope", scope), Optional("table", table),
            Optional("payer", payer), Optional("after", after), Optional("before", before));

    /// <summary>
    /// The version is an integer filter like any other: 0 is sent, null is not.
    /// </summary>
    public Task<GetScheduleResponse?> GetScheduleAsync(
        string? producer = null, string? key = null, string? after = null, string? before = null, int? version = null,
        CancellationToken cancellationToken = default) =>
        Get<GetScheduleResponse>("/v2/history/get_schedule", cancellationToken,
            Optional("producer", producer), Optional("key", key), Optional("after", after), Optional("before", before),
            Optional("version", version));

    public Task<GetTransactionResponse?> GetTransactionAsync(string id, CancellationToken cancellationToken = default) =>
        Get<GetTransactionResponse>("/v2/history/get_transaction", cancellationToken, Required("id", id));

    /// <summary>Needs a number or an id; given both, it uses the number.</summary>
    public async Task<GetBlockResponse?> GetBlockAsync(
        uint? blockNum = null, string? blockId = null, CancellationToken cancellationToken = default)
    {
        // An empty id counts as missing, but block number 0 counts as given, because only null is
        // tested for the number.
        if (blockNum is null && string.IsNullOrEmpty(blockId)) throw new ArgumentNullException("blockNum or blockId");
        // The declared base type lets the conditional join two unrelated bodies. With number 7 and
        // id "ab" the result is a GetBlockByNumDto holding 7, and the id is not sent.
        BaseDto body = blockNum is null ? new GetBlockByIdDto { blockId = blockId } : new GetBlockByNumDto { blockNum = blockNum };
        return await Post<GetBlockResponse>("/v1/trace_api/get_block", body, cancellationToken);
    }
}
