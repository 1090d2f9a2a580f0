/*
 * Turns each node operation into one GET with query pairs or one POST with a JSON body, using the
 * helpers of EndpointClient. For GETs, Required and Optional decide whether a null argument fails
 * the task or is left out. POST bodies go to the handler without that check, so a null there does
 * not stop the call. Operations typed as object return a plain Task, which reports completion or
 * failure but hides the answer from the caller.
 */
using ChainHistory.Dtos;
using ChainHistory.Models;
using ChainHistory.Responses;
using Moonfable.Rest;

namespace ChainHistory.Clients;

/// <summary>The chain node's own API, passed through by the history service. An operation with no result accepts any JSON answer.</summary>
public class ChainClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    /// <summary>
    /// The arguments travel in the query string, so long binary arguments lengthen the address and
    /// not a body.
    /// </summary>
    public Task AbiBinToJsonAsync(string code, string action, string binargs, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/abi_bin_to_json", cancellationToken,
            Required("code", code), Required("action", action), Required("binargs", binargs));

    public Task AbiJsonToBinAsync(string binargs, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/abi_json_to_bin", cancellationToken, Required("binargs", binargs));

    public Task<GetAbiResponse?> GetAbiAsync(string accountName, CancellationToken cancellationToken = default) =>
        Get<GetAbiResponse>("/v1/chain/get_abi", cancellationToken, Required("account_name", accountName));

    /// <summary>
    /// This record is a different type from the GetAccountResponse that AccountsClient returns for
    /// its own path, so the two results are not interchangeable.
    /// </summary>
    public Task<GetAccountResponse2?> GetAccountAsync(string accountName, CancellationToken cancellationToken = default) =>
        Get<GetAccountResponse2>("/v1/chain/get_account", cancellationToken, Required("account_name", accountName));

    /// <summary>
    /// Pairs keep the order listed here: lowerBound 5, limit 10 and reverse true give
    /// "?lower_bound=5&amp;limit=10&amp;reverse=true". Booleans are written in lower case by
    /// ConvertToString.
    /// </summary>
    public Task<GetActivatedProtocolFeaturesResponse?> GetActivatedProtocolFeaturesAsync(
        int? lowerBound = null, int? upperBound = null, int? limit = null, bool? searchByBlockNum = null, bool? reverse = null,
        CancellationToken cancellationToken = default) =>
        Get<GetActivatedProtocolFeaturesResponse>("/v1/chain/get_activated_protocol_features", cancellationToken,
            Optional("lower_bound", lowerBound), Optional("upper_bound", upperBound), Optional("limit", limit),
            Optional("search_by_block_num", searchByBlockNum), Optional("reverse", reverse));

    /// <summary>
    /// One text field carries either form, so block number 1000 is passed as "1000". A null is not
    /// refused here, unlike the Required argument of GetBlockHeaderStateAsync.
    /// </summary>
    public Task<GetBlockResponse2?> GetBlockAsync(string? blockNumOrId, CancellationToken cancellationToken = default) =>
        Post<GetBlockResponse2>("/v1/chain/get_block", new GetBlockByNumOrIdDto { BlockNumOrId = blockNumOrId }, cancellationToken);

    public Task<GetBlockHeaderStateResponse?> GetBlockHeaderStateAsync(
        string blockNumOrId, CancellationToken cancellationToken = default) =>
        Get<GetBlockHeaderStateResponse>("/v1/chain/get_block_header_state", cancellationToken, Required("block_num_or_id", blockNumOrId));

    /// <summary>
    /// Being async, it delivers both argument failures through the returned task, as the other
    /// methods do, and not at the call itself.
    /// </summary>
    public async Task<GetCodeResponse?> GetCodeAsync(string accountName, bool codeAsWasm, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(accountName);
        // False is refused before any request is made, so true is the only value that gets
        // through.
        if (!codeAsWasm) throw new Exception("codeAsWasm must be true");
        // The flag is sent as the number 1, giving "code_as_wasm=1"; passing the bool would have
        // rendered it as "true".
        return await Get<GetCodeResponse>("/v1/chain/get_code", cancellationToken,
            Required("account_name", accountName), Required("code_as_wasm", 1));
    }

    /// <summary>
    /// The answer has to be a JSON array that reads as strings; each entry stays text, so callers
    /// do any parsing of amounts.
    /// </summary>
    public Task<List<string>?> GetCurrencyBalanceAsync(
        string code, string account, string symbol, CancellationToken cancellationToken = default) =>
        Get<List<string>>("/v1/chain/get_currency_balance", cancellationToken,
            Required("code", code), Required("account", account), Required("symbol", symbol));

    /// <summary>An answer that is not a JSON string comes back as its JSON text.</summary>
    public async Task<string?> GetCurrencyStatsAsync(string code, string symbol, CancellationToken cancellationToken = default) =>
        RestJson.AsText(await Get<object>("/v1/chain/get_currency_stats", cancellationToken,
            Required("code", code), Required("symbol", symbol)));

    /// <summary>
    /// With no query pairs the address is just base and path. The example panel calls this
    /// repeatedly, passing a token that belongs to its own run.
    /// </summary>
    public Task<GetInfoResponse?> GetInfoAsync(CancellationToken cancellationToken = default) =>
        Get<GetInfoResponse>("/v1/chain/get_info", cancellationToken);

    /// <summary>
    /// The limit is a string here, unlike the integer limits of the other methods, so its text is
    /// not checked for being a number.
    /// </summary>
    public Task<GetProducersResponse?> GetProducersAsync(
        string? limit = null, string? lowerBound = null, bool? json = null, CancellationToken cancellationToken = default) =>
        Get<GetProducersResponse>("/v1/chain/get_producers", cancellationToken,
            Optional("limit", limit), Optional("lower_bound", lowerBound), Optional("json", json));

    public Task GetRawAbiAsync(string accountName, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/get_raw_abi", cancellationToken, Required("account_name", accountName));

    public Task GetRawCodeAndAbiAsync(string accountName, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/get_raw_code_and_abi", cancellationToken, Required("account_name", accountName));

    /// <summary>
    /// All three arguments are optional, and lowerBound is free text, so nothing is validated
    /// before sending.
    /// </summary>
    public Task GetScheduledTransactionAsync(
        string? lowerBound = null, int? limit = null, bool? json = null, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/get_scheduled_transaction", cancellationToken,
            Optional("lower_bound", lowerBound), Optional("limit", limit), Optional("json", json));

    /// <summary>
    /// Only the code is mandatory. Each further argument adds its pair when it is not null, so code
    /// "abc" with limit 5 gives "?code=abc&amp;limit=5".
    /// </summary>
    public Task<GetTableByScopeResponse?> GetTableByScopeAsync(
        string code, string? table = null, string? lowerBound = null, string? upperBound = null, int? limit = null, bool? reverse = null,
        CancellationToken cancellationToken = default) =>
        Get<GetTableByScopeResponse>("/v1/chain/get_table_by_scope", cancellationToken,
            Required("code", code), Optional("table", table), Optional("lower_bound", lowerBound), Optional("upper_bound", upperBound),
            Optional("limit", limit), Optional("reverse", reverse));

    /// <summary>
    /// Here upperBound comes before lowerBound, the reverse of GetTableByScopeAsync, and both are
    /// strings, so a swapped pair still compiles. Named arguments avoid that. Even code, table and
    /// scope may be null, in which case they are left out.
    /// </summary>
    public Task GetTableRowsAsync(
        string? code = null, string? table = null, string? scope = null, string? indexPosition = null, string? keyType = null,
        string? encodeType = null, string? upperBound = null, string? lowerBound = null, CancellationToken cancellationToken = default) =>
        Get<object>("/v1/chain/get_table_rows", cancellationToken,
            Optional("code", code), Optional("table", table), Optional("scope", scope), Optional("index_position", indexPosition),
            Optional("key_type", keyType), Optional("encode_type", encodeType), Optional("upper_bound", upperBound),
            Optional("lower_bound", lowerBound));

    /// <summary>
    /// The body is typed as object, so its shape is the caller's responsibility and is not checked
    /// before it reaches the handler.
    /// </summary>
    public Task PushTransactionAsync(object? body = null, CancellationToken cancellationToken = default) =>
        Post<object>("/v1/chain/push_transaction", body, cancellationToken);

    /// <summary>
    /// Takes a sequence, where PushTransactionAsync takes a single object; an empty sequence is
    /// passed on like any other.
    /// </summary>
    public Task PushTransactionsAsync(IEnumerable<object>? body = null, CancellationToken cancellationToken = default) =>
        Post<object>("/v1/chain/push_transactions", body, cancellationToken);

    public Task SendTransactionAsync(object? body = null, CancellationToken cancellationToken = default) =>
        Post<object>("/v1/chain/send_transaction", body, cancellationToken);
}
