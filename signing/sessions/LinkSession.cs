using Chainwright.Core.Api.v1;
using SigningRequests;

namespace Tetherline;

/// <summary>
/// What a login leaves behind, so that later requests reach the same account. A session is the transport of its own requests:
/// it gets them to the wallet, and passes everything else on to the link's transport.
/// </summary>
public abstract class LinkSession : ILinkTransport
{
    protected LinkSession(WalletLink walletLink, LinkSessionDataBase data, Dictionary<string, object?>? metadata)
    {
        WalletLink = walletLink;
        Identifier = data.Identifier;
        PublicKey = data.PublicKey;
        Auth = data.Auth;
        Metadata = metadata ?? [];
    }

    public WalletLink WalletLink { get; set; }

    /// <summary>The application that the session belongs to.</summary>
    public string Identifier { get; set; }

    /// <summary>The signer's key, where it is known.</summary>
    public string? PublicKey { get; set; }

    public PermissionLevel Auth { get; set; }
    public Dictionary<string, object?> Metadata { get; set; }

    public abstract ILinkStorage? Storage { get; }

    public static LinkSession Restore(WalletLink walletLink, SerializedLinkSession data) => data.Data switch
    {
        LinkChannelSessionData channel => new LinkChannelSession(walletLink, channel, data.Metadata),
        LinkFallbackSessionData fallback => new LinkFallbackSession(walletLink, fallback, data.Metadata),
        _ => throw new InvalidDataException("Unable to restore, session data invalid"),
    };

    public virtual LinkSignatureProvider MakeSignatureProvider() => WalletLink.MakeSignatureProvider([PublicKey], this);

    /// <inheritdoc cref="WalletLink.Transact"/>
    public virtual Task<TransactResult> Transact(TransactArgs args, TransactOptions? options = null) =>
        WalletLink.Transact(args, options, this);

    public abstract SerializedLinkSession Serialize();

    /// <summary>Takes the session out of the link's storage.</summary>
    public Task Remove() => WalletLink.Storage is null ? Task.CompletedTask : WalletLink.RemoveSession(Identifier, Auth);

    public abstract void OnRequest(SigningRequest request, Action<object?> cancel);

    public void OnSuccess(SigningRequest request, TransactResult result) => WalletLink.Transport.OnSuccess(request, result);

    public void OnFailure(SigningRequest? request, Exception exception) => WalletLink.Transport.OnFailure(request, exception);

    public void OnSessionRequest(LinkSession session, SigningRequest request, Action<object?> cancel) =>
        throw new NotImplementedException("A session does not carry another session's requests.");

    public Task<SigningRequest> Prepare(SigningRequest request, LinkSession? session = null) => WalletLink.Transport.Prepare(request, this);

    public void ShowLoading() => WalletLink.Transport.ShowLoading();
}
