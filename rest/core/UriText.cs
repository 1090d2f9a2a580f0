using Moonfable.Engine;

namespace Moonfable.Rest;

/// <summary>The escaping of the texts that the packages put into a URL.</summary>
public static class UriText
{
    /// <summary>Percent-encodes every character but the unreserved ones, as UTF-8.</summary>
    /// <exception cref="ArgumentException">The text holds half of a surrogate pair, which has no UTF-8 form.</exception>
    public static string Escape(string text, string name)
    {
        WholeText.Require(text, name);
        return Uri.EscapeDataString(text);
    }
}
