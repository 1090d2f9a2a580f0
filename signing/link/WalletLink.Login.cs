/*
 * Logs a user in: makes a request key, has Identify prove the account, and turns the answer into a
 * session, which is stored if the link has storage. The wallet's answer decides the kind of
 * session: a channel session when it names a channel, a fallback session otherwise.
 */
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using SigningRequests;

namespace Tetherline;

public partial class WalletLink
{
    /// <summary>Identifies the user and stores a session. From here on the link signs its requests with a new request key.</summary>
    /// <param name="identifier">The application's name. The wallet is told as much of it as a chain name can hold.</param>
    public async Task<LoginResult> Login(string identifier)
    {
        var requestKey = CryptoHelper.GenerateKeyPair();
        // Must precede Identify, since the identity request is itself created with these options.
        RequestOptions.SignatureProvider = new DefaultSignProvider(requestKey.PrivateKey);

        var sessionName = SerializationHelper.ConvertULongToName(SerializationHelper.ConvertNameToLong(identifier));
        // The wallet gets only the public half of the pair; the private half goes to the sign
        // provider and to NewSession.
        var create =
            LinkUtils.AbiEncode(new LinkCreate { SessionName = sessionName, RequestKey = requestKey.PublicKey }, LinkAbiData.LinkCreate);
        var identity = await Identify(SigningRequestConstants.PlaceholderAuth, new[] { new InfoPair(LinkConstants.LinkInfoKey, create) });

        var session = NewSession(identifier, identity, requestKey.PrivateKey);
        if (Storage is not null) await StoreSession(identifier, session);
        return new LoginResult(identity, session);
    }

    /// <summary>
    /// Here requestKey is the private half, which only the channel session's data takes in.
    /// </summary>
    LinkSession NewSession(string identifier, IdentifyResult identity, string requestKey)
    {
        Dictionary<string, object?> metadata = [];
        if (identity.Request.GetRawInfo().TryGetValue("return_path", out var returnPath)) metadata["sameDevice"] = returnPath;

        var extra = identity.Payload.Data;
        // All three parts are needed: an answer with link_ch and link_key but no link_name gives
        // the fallback session.
        if (extra.GetValueOrDefault("link_ch") is not { } url
            || extra.GetValueOrDefault("link_key") is not { } key
            || extra.GetValueOrDefault("link_name") is not { } name)
            return new LinkFallbackSession(
                this, new LinkFallbackSessionData { Identifier = identifier, Auth = identity.Signer.Copy() }, metadata);

        var data = new LinkChannelSessionData
        {
            Identifier = identifier,
            Auth = identity.Signer,
            PublicKey = identity.SignerKey,
            Channel = new ChannelInfo { Url = url, Key = key, Name = name },
            RequestKey = requestKey,
        };
        return new LinkChannelSession(this, data, metadata);
    }
}
