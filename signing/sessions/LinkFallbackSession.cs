using SigningRequests;

namespace Tetherline;

/// <summary>A session with a wallet that opened no channel: each request is shown on screen again.</summary>
public class LinkFallbackSession(WalletLink walletLink, LinkFallbackSessionData data, Dictionary<string, object?>? metadata = null)
    : LinkSession(walletLink, data, metadata)
{
    readonly LinkFallbackSessionData data = data;

    public override ILinkStorage? Storage => throw new NotImplementedException("A fallback session offers no storage.");

    public override SerializedLinkSession Serialize() => new() { Metadata = Metadata, Data = data };

    public override void OnRequest(SigningRequest request, Action<object?> cancel) =>
        WalletLink.Transport.OnSessionRequest(this, request, cancel);
}
