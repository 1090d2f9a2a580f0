using Chainwright.Core.Interfaces;

namespace Chainwright.Core.Api.v1;

/// <summary>A chain node's HTTP API, one method for each endpoint. Code and ABIs come from the handler's cache unless reloaded.</summary>
public class EosApi(EosConfigurator config, IHttpHandler httpHandler)
{
    public EosConfigurator Config { get; set; } = config;
    public IHttpHandler HttpHandler { get; set; } = httpHandler;

    public Task<GetInfoResponse> GetInfo() => Get<GetInfoResponse>("chain/get_info");

    public Task<GetAccountResponse> GetAccount(GetAccountRequest data) => Post<GetAccountResponse>("chain/get_account", data);

    public Task<GetCodeResponse> GetCode(GetCodeRequest data, bool reload = false) => Cached<GetCodeResponse>("chain/get_code", data, reload);

    public Task<GetAbiResponse> GetAbi(GetAbiRequest data, bool reload = false) => Cached<GetAbiResponse>("chain/get_abi", data, reload);

    public Task<GetRawCodeAndAbiResponse> GetRawCodeAndAbi(GetRawCodeAndAbiRequest data, bool reload = false) =>
        Cached<GetRawCodeAndAbiResponse>("chain/get_raw_code_and_abi", data, reload);

    public Task<GetRawAbiResponse> GetRawAbi(GetRawAbiRequest data, bool reload = false) =>
        Cached<GetRawAbiResponse>("chain/get_raw_abi", data, reload);

    public Task<AbiJsonToBinResponse> AbiJsonToBin(AbiJsonToBinRequest data) => Post<AbiJsonToBinResponse>("chain/abi_json_to_bin", data);

    public Task<AbiBinToJsonResponse> AbiBinToJson(AbiBinToJsonRequest data) => Post<AbiBinToJsonResponse>("chain/abi_bin_to_json", data);

    public Task<GetRequiredKeysResponse> GetRequiredKeys(GetRequiredKeysRequest data) =>
        Post<GetRequiredKeysResponse>("chain/get_required_keys", data);

    public Task<GetBlockResponse> GetBlock(GetBlockRequest data) => Post<GetBlockResponse>("chain/get_block", data);

    public Task<GetBlockHeaderStateResponse> GetBlockHeaderState(GetBlockHeaderStateRequest data) =>
        Post<GetBlockHeaderStateResponse>("chain/get_block_header_state", data);

    public Task<GetTableRowsResponse> GetTableRows(GetTableRowsRequest data) => Post<GetTableRowsResponse>("chain/get_table_rows", data);

    public Task<GetTableRowsResponse<T>> GetTableRows<T>(GetTableRowsRequest data) =>
        Post<GetTableRowsResponse<T>>("chain/get_table_rows", data);

    public Task<GetTableByScopeResponse> GetTableByScope(GetTableByScopeRequest data) =>
        Post<GetTableByScopeResponse>("chain/get_table_by_scope", data);

    public async Task<GetCurrencyBalanceResponse> GetCurrencyBalance(GetCurrencyBalanceRequest data) =>
        new() { assets = await Post<List<string>>("chain/get_currency_balance", data) };

    public async Task<GetCurrencyStatsResponse> GetCurrencyStats(GetCurrencyStatsRequest data) =>
        new() { stats = await Post<Dictionary<string, CurrencyStat>>("chain/get_currency_stats", data) };

    public Task<GetProducersResponse> GetProducers(GetProducersRequest data) => Post<GetProducersResponse>("chain/get_producers", data);

    public Task<GetProducerScheduleResponse> GetProducerSchedule() => Get<GetProducerScheduleResponse>("chain/get_producer_schedule");

    public Task<GetScheduledTransactionsResponse> GetScheduledTransactions(GetScheduledTransactionsRequest data) =>
        Post<GetScheduledTransactionsResponse>("chain/get_scheduled_transactions", data);

    public Task<PushTransactionResponse> PushTransaction(PushTransactionRequest data) =>
        Post<PushTransactionResponse>("chain/push_transaction", data);

    public Task<GetActionsResponse> GetActions(GetActionsRequest data) => Post<GetActionsResponse>("history/get_actions", data);

    public Task<GetTransactionResponse> GetTransaction(GetTransactionRequest data) =>
        Post<GetTransactionResponse>("history/get_transaction", data);

    public Task<GetKeyAccountsResponse> GetKeyAccounts(GetKeyAccountsRequest data) =>
        Post<GetKeyAccountsResponse>("history/get_key_accounts", data);

    public Task<GetControlledAccountsResponse> GetControlledAccounts(GetControlledAccountsRequest data) =>
        Post<GetControlledAccountsResponse>("history/get_controlled_accounts", data);

    Task<T> Get<T>(string path) => HttpHandler.GetJsonAsync<T>(UrlOf(path));

    Task<T> Post<T>(string path, object data) => HttpHandler.PostJsonAsync<T>(UrlOf(path), data);

    Task<T> Cached<T>(string path, object data, bool reload) => HttpHandler.PostJsonWithCacheAsync<T>(UrlOf(path), data, reload);

    string UrlOf(string path) => $"{Config.HttpEndpoint}/v1/{path}";
}
