using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine;

namespace WalletAuth.Src.Authenticators.WaxCloudWallet;

/// <summary>Logs in with the cloud wallet, through a bridge of its own.</summary>
public class WaxCloudWalletAuthenticator : Authenticator
{
    WaxCloudWalletPlugin? bridge;
    WaxCloudWalletUser? user;

    public WaxCloudWalletAuthenticator() { }

    public WaxCloudWalletAuthenticator(Chain chain, AuthOptions options, WaxCloudWalletConfig config) : base(chain, options)
    {
        WaxCloudWalletConfig = config;
        Init(chain, options);
    }

    public WaxCloudWalletConfig WaxCloudWalletConfig { get; set; } = new();

    WaxCloudWalletPlugin Bridge => bridge ?? throw new InvalidOperationException("The authenticator has not been initialized.");

    /// <summary>A second call replaces the bridge, and thereby ends the login that was made over it.</summary>
    public override void Init(Chain chain, AuthOptions options)
    {
        base.Init(chain, options);
        DropBridge();

        var config = WaxCloudWalletConfig;
        bridge = WaxCloudWalletPlugin.CreateOnNewNode();
        bridge.InitializeMobile(config.LocalPort, config.SigningWebsiteUrl, config.HostLocalWebsite, config.IndexHtmlString, config.WaxJsHtmlString);
        bridge.OnLoggedIn = HandleLoginEvent;
    }

    public override bool ShouldRender() => true;

    public override bool ShouldAutoLogin() => false;

    /// <summary>The wallet chooses the account. Someone who is still logged in is given back without waiting for it.</summary>
    public override async Task<User?> Login(string? accountName = null)
    {
        Bridge.Login();
        await PageWait.Until(() => user is not null);
        await PageWait.Once();
        return user;
    }

    /// <summary>
    /// Forgets the user, and the bridge forgets the account, so that a user object still held signs no more. The wallet is not
    /// told: its own login in the browser is the player's to end.
    /// </summary>
    public override Task Logout()
    {
        user = null;
        if (bridge.Exists()) bridge!.ForgetAccount();
        return Task.CompletedTask;
    }

    protected override void OnDestroyed() => DropBridge();

    void HandleLoginEvent(WcwLoginEvent login) => user = new WaxCloudWalletUser(login.Account!, Bridge, Chain);

    // The component goes at once, so that its port is free for the next bridge.
    void DropBridge()
    {
        user = null;
        if (!bridge.Exists()) return;
        bridge.Node.Destroy();
        bridge.DestroyNow();
    }
}
