using System.Text;

namespace Assets.Packages.Cloudhatch.Src;

public sealed partial class WaxCloudWalletPlugin
{
    /// <summary>In place of a port: whichever is free when the bridge starts to listen.</summary>
    public const uint AnyFreePort = 0;

    const string AssetFolder = "Packages/Cloudhatch/Assets";

    BridgeSite? site;

    /// <summary>The wallet that the shipped page opens. Set it before <see cref="InitializeDesktop"/>.</summary>
    public string? WalletUrl { get; set; }

    /// <summary>
    /// Reads the page and its script from files. Without a path, a file is taken from "Packages/Cloudhatch/Assets" in the data folder
    /// if it is there, and is otherwise the shipped one.
    /// </summary>
    /// <param name="wcwSigningWebsiteUrl">Where commands go, unless the page is hosted locally.</param>
    public void InitializeDesktop(uint localPort, string? wcwSigningWebsiteUrl, bool hostLocalWebsite = true,
        string? indexHtmlDataPath = null, string? waxJsDataPath = null)
    {
        var fresh = Reconfigure(localPort, hostLocalWebsite ? null : wcwSigningWebsiteUrl);
        Try(() =>
        {
            RefuseEncrypted(wcwSigningWebsiteUrl);
            if (!hostLocalWebsite) return;

            fresh.Page = Encoding.UTF8.GetBytes(ReadAsset(indexHtmlDataPath, WalletPage.HtmlFile) ?? WalletPage.Html(WalletUrl));
            fresh.Script = Encoding.UTF8.GetBytes(ReadAsset(waxJsDataPath, WalletPage.ScriptFile) ?? WalletPage.Script);
        });
    }

    /// <summary>Takes the page and its script as texts.</summary>
    /// <param name="wcwSigningWebsiteUrl">Where commands go, also when the page is hosted locally. Null is the local page.</param>
    public void InitializeMobile(uint localPort, string? wcwSigningWebsiteUrl, bool hostLocalWebsite = true,
        string? indexHtmlString = null, string? waxJsString = null)
    {
        var fresh = Reconfigure(localPort, wcwSigningWebsiteUrl);
        Try(() =>
        {
            RefuseEncrypted(wcwSigningWebsiteUrl);
            if (!hostLocalWebsite) return;
            if (string.IsNullOrEmpty(indexHtmlString) || string.IsNullOrEmpty(waxJsString))
                throw new NotSupportedException(
                    "Due to compression, on Android and iOS-Builds the index.html and wax.js must be provided as strings");

            (fresh.Page, fresh.Script) = (Encoding.UTF8.GetBytes(indexHtmlString), Encoding.UTF8.GetBytes(waxJsString));
        });
    }

    static void RefuseEncrypted(string? url)
    {
        if (url?.StartsWith("https", StringComparison.Ordinal) == true)
            throw new NotSupportedException("wcwSigningWebsiteUrl can't be SSL encrypted");
    }

    BridgeSite Reconfigure(uint port, string? pageUrl)
    {
        StopHttpListener();
        return site = new BridgeSite(port, pageUrl);
    }

    string? ReadAsset(string? path, string fileName)
    {
        if (!string.IsNullOrEmpty(path)) return File.ReadAllText(path);
        if (Runtime.Options.DataFolder is not { } folder) return null;
        var installed = Path.Combine(folder, AssetFolder, fileName);
        return File.Exists(installed) ? File.ReadAllText(installed) : null;
    }
}
