using Chainwright.Core.Providers;
using Moonfable.Engine;
using SigningRequests;

namespace Tetherline;

/// <summary>A session with a wallet that listens on a channel of the relay: each request is sealed and pushed there.</summary>
public class LinkChannelSession : LinkSession
{
    const int TimeoutMilliseconds = 120_000;

    // The wallet's own countdown ends first, so that an answer given in its last moment still arrives.
    const int GraceMilliseconds = 500;

    const string SecondsForRelayToDeliver = "10";

    readonly LinkChannelSessionData data;
    readonly Clock clock = Runtime.Current.Clock;
    readonly ITimer timeoutTimer;
    Action<object?>? cancelLatest;

    public LinkChannelSession(WalletLink walletLink, LinkChannelSessionData data, Dictionary<string, object?>? metadata = null)
        : base(walletLink, data, metadata)
    {
        this.data = data;
        Metadata["timeout"] = TimeoutMilliseconds;
        Metadata["name"] = data.Channel.Name;
        timeoutTimer = clock.CreateTimer(_ => TimeOut(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public override ILinkStorage? Storage => null;

    public override SerializedLinkSession Serialize() => new() { Type = "channel", Metadata = Metadata, Data = data };

    public override void OnRequest(SigningRequest request, Action<object?> cancel)
    {
        var info = new LinkInfo { Expiration = clock.GetUtcNow().UtcDateTime.AddMilliseconds(TimeoutMilliseconds) };
        WalletLink.Transport.OnSessionRequest(this, request, cancel);

        cancelLatest = cancel;
        timeoutTimer.Change(TimeSpan.FromMilliseconds(TimeoutMilliseconds + GraceMilliseconds), Timeout.InfiniteTimeSpan);
        _ = Push(request, info, cancel);
    }

    static SessionException Unreachable(string? reason) => new($"Unable to reach link service ({reason})", LinkErrorCode.EDelivery);

    void TimeOut() => cancelLatest?.Invoke(new SessionException("Wallet did not respond in time", LinkErrorCode.ETimeout));

    async Task Push(SigningRequest request, LinkInfo info, Action<object?> cancel)
    {
        try
        {
            var push = new WebCall(HttpMethod.Post, data.Channel.Url, Seal(request, info));
            push.Headers["X-Buoy-Wait"] = SecondsForRelayToDeliver;
            var reply = await push.SendAsync();
            if (reply.Outcome == WebOutcome.ConnectionError) cancel(Unreachable(reply.Error));
            else if (reply.StatusCode != 200) cancel(new SessionException("Unable to push message", LinkErrorCode.EDelivery));
        }
        catch (Exception failure)
        {
            cancel(Unreachable(failure.Message));
        }
    }

    // The wallet knows the channel by the request key that the login gave it, so that key signs every request pushed there,
    // after the deadline has been added: the signature covers it.
    byte[] Seal(SigningRequest request, LinkInfo info)
    {
        request.SetRawInfoKey(LinkConstants.LinkInfoKey, LinkUtils.AbiEncode(info, LinkAbiData.LinkInfo));
        request.Sign(new DefaultSignProvider(data.RequestKey));
        return LinkUtils.SealMessage(request.Encode(compress: true, slashes: false), data.RequestKey, data.Channel.Key);
    }
}
