using Chainwright.Core.Api.v1;

namespace WalletAuth;

/// <summary>Someone who has logged in. Actions may carry the signer placeholders, which each wallet replaces.</summary>
public abstract class User
{
    public abstract Task<SignTransactionResponse> SignTransaction(Transaction transaction, SignTransactionConfig? config = null);

    public abstract Task<SignTransactionResponse> SignTransaction(ChainAction[] actions, SignTransactionConfig? config = null);

    public abstract Task<string?> GetAccountName();

    public abstract Task<string> GetChainId();

    /// <summary>One public key, as text.</summary>
    public abstract Task<string?> GetKeys();

    public abstract string GetWalletType();
}
