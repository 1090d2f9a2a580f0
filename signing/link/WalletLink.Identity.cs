/*
 * Proves who the user is. Identify sends an identity request through Send with Verify as the
 * concluding step, so a proof that fails here reaches the transport as a failure, not as a
 * success. Verify looks up the signer's account on chain, finds the permission it signed for,
 * matches the signature to a key and only then compares the signer with the one asked for. Login
 * builds its session on the result.
 */
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Exceptions;
using Chainwright.Core.Helpers;
using SigningRequests;
using static SigningRequests.SigningRequestConstants;
using static Tetherline.LinkConstants;

namespace Tetherline;

public partial class WalletLink
{
    /// <summary>Asks the wallet who its user is, and checks the proof against the account's keys on chain.</summary>
    /// <param name="requestPermission">Who must answer. Null, or a placeholder, accepts anyone.</param>
    /// <param name="info">As <see cref="SigningRequestArguments.Info"/>.</param>
    public async Task<IdentifyResult> Identify(PermissionLevel? requestPermission = null, object? info = null)
    {
        var request = await CreateRequest(new() { Identity = new IdentityV2 { Permission = requestPermission }, Info = info });
        return await Send(request, Transport, proof => Verify(proof, requestPermission));
    }

    /// <summary>
    /// A placeholder in one field accepts any value there, while the other must still match: a
    /// placeholder actor with permission active accepts bob@active but not bob@owner.
    /// </summary>
    static bool Matches(PermissionLevel wanted, PermissionLevel signer) =>
        (wanted.actor == PlaceholderName || wanted.actor == signer.actor)
        && (wanted.permission == PlaceholderPermission || wanted.permission == signer.permission);

    async Task<IdentifyResult> Verify(TransactResult proof, PermissionLevel? wanted)
    {
        if (!proof.Request.IsIdentity()) throw new IdentityException("Unexpected response");

        var signer = proof.Signer;
        var account = await FindAccount(signer.actor) ?? throw new IdentityException($"Signature from unknown account: {signer.actor}");
        var permission = account.permissions?.SingleOrDefault(entry => entry.perm_name == signer.permission)
            ?? throw new IdentityException($"{signer.actor} signed for unknown permission: {signer.permission}");
        var key = FindSufficientKey(proof, permission.required_auth)
            ?? throw new IdentityException($"No key of the permission {FormatAuth(signer)} made the signature");
        if (wanted is not null && !Matches(wanted, signer))
            throw new IdentityException($"Unexpected identity proof from {FormatAuth(signer)}, expected {FormatAuth(wanted)}");
        return new IdentifyResult(proof, account, key);
    }

    /// <summary>
    /// Null means that the node refused the account query; any other API error goes on to the
    /// caller.
    /// </summary>
    async Task<GetAccountResponse?> FindAccount(string? name)
    {
        try
        {
            return await RequireApi().GetAccount(new() { account_name = name });
        }
        catch (ApiErrorException refusal) when (refusal.error?.name == "account_query_exception")
        {
            return null;
        }
    }

    /// <summary>The authority's key that made the proof, if that key alone has the weight to act.</summary>
    string? FindSufficientKey(TransactResult proof, Authority? authority)
    {
        try
        {
            var digest = CryptoHelper.SigningDigest(ChainId, proof.SerializedTransaction);
            var signedBy = CryptoHelper.FindK1PublicKey(CryptoHelper.RecoverPublicKey(proof.Signatures[0], digest));
            // With threshold 2, a key of weight 1 is passed over even if it signed, and one of
            // weight 2 is accepted. Keys are compared as bytes, so the way the account writes them
            // does not matter.
            return authority?.keys?.Find(entry =>
                entry.weight >= authority.threshold
                && CryptoHelper.FindK1PublicKey(entry.key ?? "") is { } key && key.SequenceEqual(signedBy))?.key;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            // A signature or key that cannot be read counts as no match, which Verify turns into
            // an IdentityException.
            return null;
        }
    }
}
