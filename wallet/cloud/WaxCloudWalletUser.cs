using Assets.Packages.Cloudhatch.Src;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Moonfable.Engine;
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
    ChainAction[] pending = [];

    public string AccountName { get; } = accountName;

    public override Task<SignTransactionResponse> SignTransaction(Transaction transaction, SignTransactionConfig? config = null) =>
        SignTransaction([.. transaction.actions], config);

    /// <summary>
    /// Changes the actions in place, as <see cref="WaxCloudWalletPlugin.Sign"/> does. Only this user's account signs: after a logout,
    /// or a login of another account on the same bridge, nothing is sent.
    /// </summary>
    public override Task<SignTransactionResponse> SignTransaction(ChainAction[] actions, SignTransactionConfig? config = null)
    {
        // Each signing is answered by its own result, also when a later login has made another user on this bridge.
        (signed, error, pending) = (null, null, actions);
        if (bridge.Account != AccountName) return Task.FromResult(SignTransactionResponse.Refused($"{AccountName} is not logged in"));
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

    // A transaction that holds other actions answers an earlier signing, one that the wait gave up on: this one waits on.
    void HandleSignEvent(WcwSignEvent result)
    {
        if (result.Result?.processed is { } processed && !SignedActions.Hold(processed, pending))
            Log.Warning("The wallet reported a transaction that is not the one asked for; it was ignored");
        else signed = result;
    }

    void HandleErrorEvent(WcwErrorEvent result) => error = result;

    async Task<SignTransactionResponse> WaitForEvent()
    {
        await PageWait.Until(() => signed is not null || error is not null);
        if (signed is { Result: { transaction_id: [_, ..], processed: { } processed } }) return SignTransactionResponse.Signed(processed);
        if (signed is not null) return SignTransactionResponse.Refused("The wallet's answer holds no signed transaction");
        if (error is not null) return SignTransactionResponse.Refused(error.Message);
        return new SignTransactionResponse { AuthError = new AuthError { Message = "Timed out" } };
    }
}
