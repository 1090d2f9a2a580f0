/*
 * Wraps a node's endpoints in methods that take plain arguments, build the request record and pass
 * it to EosApi. Where the answer holds one value of interest, the method awaits it and returns
 * that value; otherwise it hands on the task with the whole response. The constructor sets up the
 * state that the class's other methods share: the configuration, the API and a serializer that
 * fetches ABIs through that same API.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Interfaces;
using Chainwright.Core.Providers;

namespace Chainwright.Core;

/// <summary>The chain client's front: a node's endpoints with plain arguments, decoded tables, and transactions signed and sent.</summary>
public partial class EosBase
{
    /// <summary>
    /// The configuration is checked first, so a null one fails here by name before the API is built
    /// on it.
    /// </summary>
    public EosBase(EosConfigurator config, IHttpHandler httpHandler)
    {
        EosConfig = config ?? throw new ArgumentNullException(nameof(config));
        Api = new EosApi(config, httpHandler);
        AbiSerializer = new AbiSerializationProvider(Api);
    }

    /// <summary>
    /// The caller's own object, not a copy. Signing reads the chain id, sign provider, expiry and
    /// blocksBehind from it on each call, so later changes to them affect the next transaction.
    /// </summary>
    EosConfigurator EosConfig { get; }
    EosApi Api { get; }
    AbiSerializationProvider AbiSerializer { get; }

    public Task<GetInfoResponse> GetInfo() => Api.GetInfo();

    public Task<GetAccountResponse> GetAccount(string accountName) => Api.GetAccount(new() { account_name = accountName });

    public Task<GetCodeResponse> GetCode(string accountName, bool codeAsWasm) =>
        Api.GetCode(new() { account_name = accountName, code_as_wasm = codeAsWasm });

    /// <summary>
    /// Null when the answer carries no ABI; the serializer's GetAbi, which decoding relies on,
    /// throws in that case.
    /// </summary>
    public async Task<Abi?> GetAbi(string accountName) => (await Api.GetAbi(new() { account_name = accountName })).abi;

    public Task<GetRawAbiResponse> GetRawAbi(string accountName, string? abiHash = null) =>
        Api.GetRawAbi(new() { account_name = accountName, abi_hash = abiHash });

    public Task<GetRawCodeAndAbiResponse> GetRawCodeAndAbi(string accountName) => Api.GetRawCodeAndAbi(new() { account_name = accountName });

    /// <summary>
    /// The node does this encoding, by the ABI it holds for the contract. SignTransaction does not
    /// come through here: it packs action data locally.
    /// </summary>
    public async Task<string?> AbiJsonToBin(string code, string action, object data) =>
        (await Api.AbiJsonToBin(new() { code = code, action = action, args = data })).binargs;

    public async Task<object?> AbiBinToJson(string code, string action, string data) =>
        (await Api.AbiBinToJson(new() { code = code, action = action, binargs = data })).args;

    public Task<GetBlockResponse> GetBlock(string blockNumOrId) => Api.GetBlock(new() { block_num_or_id = blockNumOrId });

    /// <summary>
    /// SignTransaction takes its reference block from here while that block is more than one past
    /// the last irreversible block, and from GetBlock otherwise.
    /// </summary>
    public Task<GetBlockHeaderStateResponse> GetBlockHeaderState(string blockNumOrId) =>
        Api.GetBlockHeaderState(new() { block_num_or_id = blockNumOrId });

    /// <summary>
    /// The symbol may be null and is then passed on as null.
    /// </summary>
    public async Task<List<string>?> GetCurrencyBalance(string code, string account, string? symbol) =>
        (await Api.GetCurrencyBalance(new() { code = code, account = account, symbol = symbol })).assets;

    public async Task<Dictionary<string, CurrencyStat>?> GetCurrencyStats(string code, string symbol) =>
        (await Api.GetCurrencyStats(new() { code = code, symbol = symbol })).stats;

    public Task<GetProducerScheduleResponse> GetProducerSchedule() => Api.GetProducerSchedule();

    public Task<GetActionsResponse> GetActions(string accountName, int pos, int offset) =>
        Api.GetActions(new() { account_name = accountName, pos = pos, offset = offset });

    public Task<GetTransactionResponse> GetTransaction(string transactionId, uint? blockNumberHint = null) =>
        Api.GetTransaction(new() { id = transactionId, block_num_hint = blockNumberHint });

    public async Task<List<string>?> GetKeyAccounts(string publicKey) =>
        (await Api.GetKeyAccounts(new() { public_key = publicKey })).account_names;

    public async Task<List<string>?> GetControlledAccounts(string accountName) =>
        (await Api.GetControlledAccounts(new() { controlling_account = accountName })).controlled_accounts;
}
