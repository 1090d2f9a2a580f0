namespace Moonfable.Rest;

/// <summary>The escaping of the texts that the packages put into a URL.</summary>
public static class UriText
{
    /// <summary>Percent-encodes every character but the unreserved ones, as UTF-8.</summary>
    /// <exception cref="ArgumentException">
    /// The text holds half of a surrogate pair, which has no UTF-8 form and would be sent as a replacement character.
    /// </exception>
    public static string Escape(string text, string name)
    {
        if (LoneSurrogateIn(text) is { } at)
            throw new ArgumentException($"The text has half of a surrogate pair, U+{(int)text[at]:X4}, at {at}", name);
        return Uri.EscapeDataString(text);
    }

    static int? LoneSurrogateIn(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return i;
        }
        return null;
    }
}
