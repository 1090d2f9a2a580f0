using Assets.Packages.Cloudhatch.Src;

namespace WalletAuth.Src.Authenticators.WaxCloudWallet;

public class WaxCloudWalletConfig
{
    // These four are for a build that runs in a browser. The authenticator does not read them.
    public string? RpcAddress;
    public bool TryAutoLogin;
    public string? WaxSigningURL;
    public string? WaxAutoSigningURL;

    /// <summary>The bridge's port; 0 is any free one.</summary>
    public uint LocalPort;

    /// <summary>The wallet page, which cannot be an https one. Null is the page that the bridge serves.</summary>
    public string? SigningWebsiteUrl;

    public bool HostLocalWebsite;

    /// <summary>The texts of the page and its script, both required for local hosting. Comments in them must be block comments.</summary>
    public string? IndexHtmlString, WaxJsHtmlString;

    /// <summary>The same two as files below the data folder, for a bridge that is set up by hand. The authenticator does not read them.</summary>
    public string? IndexHtmlPath, WaxJsPath;

    /// <summary>Hosts the shipped page, which opens the given wallet.</summary>
    public static WaxCloudWalletConfig ForShippedPage(string? walletUrl, uint localPort = WaxCloudWalletPlugin.AnyFreePort) => new()
    {
        LocalPort = localPort,
        HostLocalWebsite = true,
        IndexHtmlString = WalletPage.Html(walletUrl),
        WaxJsHtmlString = WalletPage.Script,
    };
}
