using System.Text.RegularExpressions;
using static SDL.SDL3;

namespace Moonfable.Desktop;

/// <summary>Hands an address to the system as one argument; no shell ever reads it.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>A path, a local file or an option would make the system's opener do something other than show an address.</summary>
    public static bool Accepts(string url) =>
        url.IndexOf(':') is > 1 and var colon && Uri.CheckSchemeName(url[..colon])
        && !url[..colon].Equals(Uri.UriSchemeFile, StringComparison.OrdinalIgnoreCase) && !url.Any(char.IsControl);

    /// <summary>Some launchers split their argument again at blanks or quotes, so whatever an address may not hold is percent-encoded.</summary>
    public static string Escape(string url) => Regex.Replace(url, @"[^A-Za-z0-9\-._~:/?#\[\]@!$&'()*+,;=%]+", raw => Uri.EscapeDataString(raw.Value));

    // The address stays out of the log, since it may carry a request or a token.
    public void Open(string url)
    {
        if (!Accepts(url)) Log.Warning("Refused to open something that is not an address");
        else if (!SDL_OpenURL(Escape(url))) Log.Warning($"Could not open a {url[..url.IndexOf(':')]} address");
    }
}
