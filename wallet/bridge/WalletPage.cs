using System.Net;
using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>The page and the script that ship with the bridge. They load nothing else.</summary>
public static class WalletPage
{
    public const string HtmlFile = "index.html";
    public const string ScriptFile = "waxjs.js";

    static readonly ContentFiles Files = new(typeof(WalletPage).Assembly);

    static readonly string Layout = Read(HtmlFile)
        .Replace("{{style}}", Read("page.css"))
        .Replace("{{scenery}}", Read("scenery.svg"))
        .Replace("{{lettering}}", WebUtility.HtmlEncode(new ContentFiles(typeof(Font).Assembly).Read("text/lettering.txt")));

    public static string Script { get; } = string.Join('\n', Read("adapter.js"), Read("lettering.js"), Read("page.js"));

    /// <param name="walletUrl">Without one, the page says that there is no wallet, and reports that as an error.</param>
    /// <param name="bridgeUrl">Where results are posted; needed only for a copy of the page that is hosted elsewhere.</param>
    public static string Html(string? walletUrl, string bridgeUrl = "/") =>
        Layout.Replace("{{bridge-url}}", WebUtility.HtmlEncode(bridgeUrl)).Replace("{{wallet-url}}", WebUtility.HtmlEncode(walletUrl));

    static string Read(string name) => Files.Read($"page/{name}");
}
