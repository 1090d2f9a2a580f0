using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;
using Chainwright.Core.Providers;
using Moonfable.Engine;
using Newtonsoft.Json;
using SigningRequests;
using Tetherline;

namespace Moonfable.StandIns;

public enum WalletHabit { Accept, Reject, Ignore }

/// <summary>
/// A wallet with one account on a <see cref="ChainNode"/>. Hand it a request's link and tell it to accept or reject.
/// It works on the thread pool and answers over the relay, so it needs no runtime.
/// </summary>
public sealed class LinkWallet
{
    public const string RejectionReason = "Declined in the wallet";

    readonly ChainNode node;
    readonly LinkRelay relay;
    readonly ConcurrentQueue<string> pushed = new();

    /// <summary>Also creates the account on the node, with a new key.</summary>
    public LinkWallet(ChainNode node, LinkRelay relay, string account = "alice")
    {
        (this.node, this.relay) = (node, relay);
        Signer = new PermissionLevel { actor = account, permission = "active" };
        PrivateKey = node.AddAccount(account);
    }

    public PermissionLevel Signer { get; set; }
    public string PrivateKey { get; set; }
    public string PublicKey => CryptoHelper.GetPublicKey(PrivateKey);
    public string DeviceName { get; set; } = "Stand-in wallet";

    /// <summary>Whether a login gets a channel. Without one, its session falls back on showing each request.</summary>
    public bool OpensChannel { get; set; } = true;

    /// <summary>Attached to a login's request when it is sent back.</summary>
    public string? ReturnPath { get; set; }

    /// <summary>What the user does with a request that is pushed to a channel.</summary>
    public WalletHabit OnPush { get; set; } = WalletHabit.Accept;

    /// <summary>The links that came over a channel, unsealed, oldest first.</summary>
    public IReadOnlyList<string> Pushed => pushed.ToArray();

    /// <summary>What the latest login asked for.</summary>
    public LinkCreate? LatestLogin { get; private set; }

    public SigningRequest Decode(string uri) => SigningRequest.From(uri, new SigningRequestEncodingOptions
    {
        AbiSerializationProvider = new AbiSerializationProvider(new EosApi(Config, new Chainwright.HttpHandler())),
        Zlib = new NetZlibProvider(),
    });

    /// <summary>Signs the request and posts the answer to its callback.</summary>
    public Task Accept(string uri) => Task.Run(async () =>
    {
        var callback = await Sign(uri);
        await Post(callback.Url, callback.Payload);
    });

    public Task Reject(string uri, string reason = RejectionReason) =>
        Task.Run(() => Post(Decode(uri).Data.Callback, new RejectedPayload { Rejected = reason }));

    /// <summary>The answer that <see cref="Accept"/> would post.</summary>
    public Task<ResolvedCallback> Sign(string uri) => Task.Run(async () =>
    {
        var request = Decode(uri);
        if (request.IsIdentity() && ReturnPath is not null) request.SetInfoKey("return_path", ReturnPath);

        var resolved = request.Resolve(await request.FetchAbis(), Signer, request.RequiresTapos() ? await HeadBlock() : null);
        var signature = new DefaultSignProvider(PrivateKey).Sign(request.GetChainId(), resolved.SerializedTransaction);
        var callback = resolved.GetCallback([signature]) ?? throw new InvalidOperationException("The request has no callback.");
        if (request.IsIdentity() && request.GetRawInfo().GetValueOrDefault(LinkConstants.LinkInfoKey) is { } create)
            Greet(create, callback.Payload);
        return callback;
    });

    EosConfigurator Config => new() { HttpEndpoint = node.Url };

    static async Task Post(string url, object answer)
    {
        var reply = await WebCall.PostJson(url, JsonConvert.SerializeObject(answer)).SendAsync();
        if (reply.Outcome != WebOutcome.Success) throw new IOException($"The wallet's answer did not reach {url}: {reply.Error}");
    }

    static string Unseal(byte[] bytes, string channelKey, string requestKey)
    {
        var message = LinkUtils.AbiDecode<SealedMessage>(bytes, LinkAbiData.SealedMessage);
        if (message.From != requestKey) throw new CryptographicException("The message is not from the session's request key.");

        var nonce = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(nonce, message.Nonce);
        var keyMaterial = SHA512.HashData([.. nonce, .. SHA512.HashData(CryptoHelper.SharedSecret(channelKey, message.From))]);
        return BinaryPrimitives.ReadUInt32LittleEndian(SHA256.HashData(keyMaterial)) == message.Checksum
            ? CryptoHelper.AesDecrypt(keyMaterial, message.Ciphertext)
            : throw new CryptographicException("The message is not sealed for this channel.");
    }

    async Task<TransactionContext> HeadBlock()
    {
        var block = await new Chainwright.Eos(Config).GetBlock(node.HeadBlock.ToString(CultureInfo.InvariantCulture));
        return new TransactionContext { BlockNum = (ushort)block.block_num, RefBlockPrefix = block.ref_block_prefix, Timestamp = block.timestamp };
    }

    void Greet(byte[] create, CallbackPayload answer)
    {
        var login = LatestLogin = LinkUtils.AbiDecode<LinkCreate>(create, LinkAbiData.LinkCreate);
        if (!OpensChannel) return;

        var channelKey = CryptoHelper.GenerateKeyPair();
        answer.Data["link_ch"] = relay.OpenChannel(message => Receive(Unseal(message, channelKey.PrivateKey, login.RequestKey)));
        answer.Data["link_key"] = channelKey.PublicKey;
        answer.Data["link_name"] = DeviceName;
    }

    void Receive(string uri)
    {
        var habit = OnPush;
        pushed.Enqueue(uri);
        if (habit == WalletHabit.Reject) _ = Reject(uri);
        if (habit == WalletHabit.Accept) _ = AcceptOrExplain(uri);
    }

    // Nobody awaits the answer to a push, so a failure must reach the link as a rejection.
    async Task AcceptOrExplain(string uri)
    {
        try { await Accept(uri); }
        catch (Exception failure) { await Reject(uri, failure.Message); }
    }
}
