using System.Globalization;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Tetherline;

namespace WalletAuth.Src.Authenticators.Anchor;

/// <summary>
/// Signs through a link session. The chain node's errors come back in the response; a refusal in the wallet, a time-out or
/// a failing relay faults the task with a <see cref="LinkException"/>.
/// </summary>
public class AnchorUser(LinkSession session) : User
{
    public LinkSession Session { get; } = session;

    public override Task<SignTransactionResponse> SignTransaction(Transaction transaction, SignTransactionConfig? config = null) =>
        Transact(new TransactArgs { Transaction = transaction });

    public override Task<SignTransactionResponse> SignTransaction(ChainAction[] actions, SignTransactionConfig? config = null) =>
        Transact(new TransactArgs { Actions = actions });

    public override Task<string?> GetAccountName() => Task.FromResult(Session.Auth.actor);

    public override Task<string> GetChainId() => Task.FromResult(Session.WalletLink.ChainId);

    public override Task<string?> GetKeys() => Task.FromResult(Session.PublicKey);

    public override string GetWalletType() => "Anchor";

    async Task<SignTransactionResponse> Transact(TransactArgs args)
    {
        try
        {
            return SignTransactionResponse.Signed((await Session.Transact(args)).Processed);
        }
        catch (ApiErrorException refusal)
        {
            return SignTransactionResponse.Refused(refusal.message, refusal.code.ToString(CultureInfo.InvariantCulture), refusal.error?.name);
        }
        catch (ApiException failure)
        {
            return SignTransactionResponse.Refused(failure.Message, failure.StatusCode.ToString(CultureInfo.InvariantCulture));
        }
    }
}
