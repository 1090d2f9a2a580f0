namespace Tetherscreen.Src;

/// <summary>
/// The web pages that the presenters offer: the toolkit's versions and the wallet's download. Settings of the product, which
/// leaves them unset until it has pages to show; an unset one is not offered.
/// </summary>
public static class WalletAddresses
{
    public static string? VersionUrl { get; set; }
    public static string? DownloadUrl { get; set; }

    public const string Version = "1.0.0 (1.0.0)";

    /// <summary>Opens the page, or logs that there is none.</summary>
    public static void Open(string? url, string what)
    {
        if (string.IsNullOrEmpty(url)) Moonfable.Engine.Log.Info($"No address is set for {what}");
        else Moonfable.Engine.Runtime.Current.UrlOpener.Open(url);
    }
}
