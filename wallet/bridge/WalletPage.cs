using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Moonfable.Engine;

namespace Assets.Packages.Cloudhatch.Src;

/// <summary>The page and the script that ship with the bridge, put together from the files in <c>page/</c>. They load nothing else.</summary>
public static partial class WalletPage
{
    public const string HtmlFile = "index.html";
    public const string ScriptFile = "waxjs.js";

    /// <summary>The query parameter of the page's address that holds the bridge's secret.</summary>
    public const string SecretParameter = "secret";

    /// <summary>The header in which the page sends the secret back with every result.</summary>
    public const string SecretHeader = "X-Bridge-Secret";

    // The page runs only the bridge's own script, and no other page may frame it to steer the player's clicks.
    const string Policy = "default-src 'none'; script-src 'self'; style-src 'self' 'unsafe-inline'; img-src 'self' data:; "
        + "connect-src 'self'; frame-ancestors 'none'; base-uri 'none'; form-action 'none'";

    static readonly ContentFiles Files = new(typeof(WalletPage).Assembly);
    static readonly string Lettering = new ContentFiles(typeof(Font).Assembly).Read("text/lettering.txt");
    static readonly string Layout = Assemble(HtmlFile).Replace("{{lettering}}", WebUtility.HtmlEncode(Lettering));

    public static string Script { get; } = string.Join('\n', Read("adapter.js"), Read("lettering.js"), Read("page.js"));

    /// <summary>"{{text:name}}" stands for a file's text, and "{{picture:name}}" for an address that holds the picture itself.</summary>
    [GeneratedRegex(@"\{\{(?<form>text|picture):(?<file>[\w.-]+)\}\}")]
    private static partial Regex Slot { get; }

    /// <param name="walletUrl">Without one, the page says that there is no wallet, and reports that as an error.</param>
    /// <param name="bridgeUrl">The listener, with its closing slash. Only a copy of the page that is hosted elsewhere needs it.</param>
    public static string Html(string? walletUrl, string bridgeUrl = "/") =>
        Layout.Replace("{{bridge-url}}", WebUtility.HtmlEncode(bridgeUrl)).Replace("{{wallet-url}}", WebUtility.HtmlEncode(walletUrl));

    /// <summary>A command for the page, as an address that also holds the secret. The command's JSON is not percent-encoded.</summary>
    public static string CommandUrl(string pageUrl, string secret, string command, string? json)
    {
        var page = pageUrl.TrimEnd('/');
        return $"{page}{(page.Contains('?', StringComparison.Ordinal) ? '&' : '?')}{SecretParameter}={secret}#{command}{json}";
    }

    public static void Protect(WebHeaderCollection headers)
    {
        headers["X-Frame-Options"] = "DENY";
        headers["Content-Security-Policy"] = Policy;
    }

    static string Assemble(string file) => Slot.Replace(Read(file), slot => slot.Groups["form"].Value == "text"
        ? Assemble(slot.Groups["file"].Value)
        : $"data:image/svg+xml;base64,{Convert.ToBase64String(Encoding.UTF8.GetBytes(Read(slot.Groups["file"].Value)))}");

    static string Read(string file) => Files.Read($"page/{file}");
}
