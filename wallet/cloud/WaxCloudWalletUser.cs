using Assets.Packages.Cloudhatch.Src;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using SigningRequests;

namespace WalletAuth.Src.Authenticators.WaxCloudWallet;

/// <summary>Signs through the wallet page. A refusal or a time-out comes back in the response, never as an exception.</summary>
/// <param name="chain">Its first endpoint is asked for the account's key.</param>
public class WaxCloudWalletUser(string accountName, WaxCloudWalletPlugin bridge, Chain? chain = null) : User
{
    readonly EosApi api = new(
        new EosConfigurator { ChainId = chain?.ChainId, HttpEndpoint = chain?.RpcEndpoints.FirstOrDefault()?.HttpEndpoint ?? "" },
        new Chainwright.Engine.HttpHandler());

    WcwSignEvent? signed;
    WcwErrorEvent? error;

    public string AccountName { get; } = accountName;

    public override Task<SignTransactionResponse> SignTransaction(Transaction transaction, SignTransactionConfig? config = null) =>
        SignTransaction([.. transaction.actions], config);

    /// <summary>Changes the actions in place, as <see cref="WaxCloudWalletPlugin.Sign"/> does.</summary>
    public override Task<SignTransactionResponse> SignTransaction(ChainAction[] actions, SignTransactionConfig? config = null)
    {
        // Each signing is answered by its own result, also when a later login has made another user on this bridge.
        (signed, error) = (null, null);
        (bridge.OnTransactionSigned, bridge.OnError) = (HandleSignEvent, HandleErrorEvent);
        bridge.Sign(actions);
        return WaitForEvent();
    }

    public override Task<string?> GetAccountName() => Task.FromResult<string?>(AccountName);

    /// <summary>The cloud wallet knows no other chain.</summary>
    public override Task<string> GetChainId() => Task.FromResult(SigningRequestConstants.ChainIdLookup[ChainName.Wax]);

    /// <summary>The first key of the account's "active" permission; null when it has no such permission.</summary>
    public override async Task<string?> GetKeys()
    {
        var account = await api.GetAccount(new GetAccountRequest { account_name = AccountName });
        if (account.permissions?.SingleOrDefault(permission => permission.perm_name == "active") is not { } active) return null;
        return active.required_auth?.keys is [var first, ..]
            ? first.key
            : throw new InvalidOperationException($"The active permission of {AccountName} lists no key.");
    }

    public override string GetWalletType() => "Wax Cloud Wallet";

    void HandleSignEvent(WcwSignEvent result) => signed = result;

    void HandleErrorEvent(WcwErrorEvent result) => error = result;

    async Task<SignTransactionResponse> WaitForEvent()
    {
        await PageWait.Until(() => signed is not null || error is not null);
        if (signed is not null) return SignTransactionResponse.Signed(signed.Result?.processed);
        if (error is not null) return SignTransactionResponse.Refused(error.Message);
        return new SignTransactionResponse { AuthError = new AuthError { Message = "Timed out" } };
    }
}
