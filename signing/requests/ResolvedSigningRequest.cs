/*
 * Holds a request that has been resolved for one signer, and converts between it and the wallet's
 * callback payload. GetCallback writes the signer, the header fields and the encoded request as
 * texts; FromPayload reads those same texts and resolves the request again, which rebuilds the
 * transaction without it being sent. The two must therefore agree on each field's name and format.
 */
using System.Globalization;
using System.Security.Cryptography;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Providers;

namespace SigningRequests;

/// <summary>A request as one signer signs it: placeholders and header filled, and the transaction packed.</summary>
public class ResolvedSigningRequest(SigningRequest request, PermissionLevel signer, Transaction transaction, byte[] serializedTransaction)
{
    public SigningRequest Request { get; } = request;
    public PermissionLevel Signer { get; } = signer;
    public Transaction Transaction { get; } = transaction;
    public byte[] SerializedTransaction { get; } = serializedTransaction;

    /// <summary>
    /// Both directions use this culture, so the texts do not depend on the device's settings.
    /// </summary>
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Works out again, from a wallet's answer, the transaction that the wallet signed.</summary>
    public static async Task<ResolvedSigningRequest> FromPayload(
        CallbackPayload payload, SigningRequestEncodingOptions options, IAbiSerializationProvider? abiProvider = null)
    {
        var request = SigningRequest.From(payload.Req ?? throw new InvalidDataException("The wallet's answer holds no request."), options);
        // Convert reads a null Rbn or Rid as 0, but throws on text that is no number or is out of
        // range, such as 65536 for Rbn. An expiration without a zone is taken as UTC, so
        // 2030-01-02T03:04:05 keeps that clock time.
        var context = new TransactionContext
        {
            RefBlockNum = Convert.ToUInt16(payload.Rbn, Invariant),
            RefBlockPrefix = Convert.ToUInt32(payload.Rid, Invariant),
            Expiration =
                payload.Ex is null ? DateTime.MinValue : DateTimeOffset.Parse(payload.Ex, Invariant, DateTimeStyles.AssumeUniversal).DateTime,
        };
        return request.Resolve(
            await request.FetchAbis(abiProvider), new PermissionLevel { actor = payload.Sa, permission = payload.Sp }, context);
    }

    /// <summary>
    /// The hash covers the packed transaction alone, without signatures, so the id is the same
    /// whoever signs and however often.
    /// </summary>
    public string GetTransactionId() => Convert.ToHexStringLower(SHA256.HashData(SerializedTransaction));

    /// <summary>What a wallet sends back after signing; null when the request has no callback.</summary>
    public ResolvedCallback? GetCallback(IEnumerable<string>? signatures, uint? blockNum = null)
    {
        // This comes before the signatures are looked at, so a request without a callback may pass
        // null for them.
        if (string.IsNullOrEmpty(Request.Data.Callback)) return null;
        // With a callback, null or empty signatures throw. The "s" format drops fractions of a
        // second and writes no zone, which is the form that FromPayload reads as UTC.
        var payload = new CallbackPayload
        {
            Sig = signatures?.FirstOrDefault() ?? throw new ArgumentException("Must have at least one signature to resolve callback"),
            Tx = GetTransactionId(),
            Rbn = Transaction.ref_block_num.ToString(Invariant),
            Rid = Transaction.ref_block_prefix.ToString(Invariant),
            Ex = Transaction.expiration.ToString("s", Invariant),
            Req = Request.Encode(),
            Sa = Signer.actor,
            Sp = Signer.permission,
            Bn = blockNum?.ToString(Invariant),
        };
        return new ResolvedCallback(Fill(Request.Data.Callback, payload), Request.HasFlag(AbiConstants.RequestFlagsBackground), payload);
    }

    /// <summary>
    /// Replacing with null removes the placeholder, so "tx={{tx}}&amp;bn={{bn}}" ends in "bn=" when
    /// the block number is unknown.
    /// </summary>
    static string Fill(string url, CallbackPayload payload) => url
        .Replace("{{sig}}", payload.Sig).Replace("{{tx}}", payload.Tx).Replace("{{rbn}}", payload.Rbn)
        .Replace("{{rid}}", payload.Rid).Replace("{{ex}}", payload.Ex).Replace("{{req}}", payload.Req)
        .Replace("{{sa}}", payload.Sa).Replace("{{sp}}", payload.Sp).Replace("{{bn}}", payload.Bn);
}
