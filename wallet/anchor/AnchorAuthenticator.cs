using Chainwright.Core.Api.v1;
using Moonfable.Engine;
using Tetherline;
using Tetherscreen.Src;

namespace WalletAuth.Src.Authenticators.Anchor;

/// <summary>Logs in with the Anchor wallet over a wallet link, unless the link has a stored session to resume.</summary>
public class AnchorAuthenticator : Authenticator
{
    WalletLink? link;
    AnchorUser? user;

    public AnchorAuthenticator() { }

    public AnchorAuthenticator(Chain chain, AuthOptions options, UiTransport transport) : base(chain, options)
    {
        Transport = transport;
        Init(chain, options);
    }

    /// <summary>Shows the link's requests. Required.</summary>
    public UiTransport? Transport { get; set; }

    WalletLink Link => link ?? throw new InvalidOperationException("The authenticator has not been initialized.");
    string Identifier => Options?.Identifier ?? "";

    public sealed override void Init(Chain chain, AuthOptions options)
    {
        base.Init(chain, options);
        var endpoint = chain.RpcEndpoints.FirstOrDefault() ?? throw new ArgumentException("The chain lists no RPC endpoint.", nameof(chain));
        link = new WalletLink(new LinkOptions { ChainId = chain.ChainId, Rpc = endpoint.HttpEndpoint, Transport = Transport });
    }

    public override bool ShouldRender() => true;

    public override bool ShouldAutoLogin() => false;

    public override async Task<User?> Login(string? accountName = null) =>
        user = new AnchorUser(await RestoreLatest(accountName) ?? (await Link.Login(Identifier)).Session);

    public override Task Logout() => user?.Session.Remove() ?? Task.CompletedTask;

    public override async Task ForgetSessions()
    {
        foreach (var owner in await SessionOwners()) await Link.RemoveSession(Identifier, owner);
    }

    async Task<IEnumerable<PermissionLevel>> SessionOwners() => (await Link.ListSessions(Identifier)).OfType<PermissionLevel>();

    // The list covers every chain, so an owner on it may have no session on this one.
    async Task<LinkSession?> RestoreLatest(string? accountName)
    {
        foreach (var owner in await SessionOwners())
            if ((string.IsNullOrEmpty(accountName) || owner.actor == accountName) && await Restore(owner) is { } session) return session;
        return null;
    }

    // A session that can no longer be read would otherwise stand in the way of every login.
    async Task<LinkSession?> Restore(PermissionLevel owner)
    {
        try
        {
            return await Link.RestoreSession(Identifier, owner);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning(failure.Message, this);
            await Link.RemoveSession(Identifier, owner);
            return null;
        }
    }
}
