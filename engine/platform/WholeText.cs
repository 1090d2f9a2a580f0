namespace Moonfable.Engine;

/// <summary>
/// Texts that the toolkit sends, as UTF-8. Half of a surrogate pair has no UTF-8 form, and the encoder would send a replacement
/// character in its place, so it is refused.
/// </summary>
public static class WholeText
{
    /// <param name="place">Where in the argument the text stands, such as a member of a body; null for the whole argument.</param>
    /// <exception cref="ArgumentException">The text holds half of a surrogate pair.</exception>
    public static void Require(string text, string name, string? place = null)
    {
        if (LoneSurrogateIn(text) is { } at)
        {
            var what = string.IsNullOrEmpty(place) ? "The text" : $"The text of {place}";
            throw new ArgumentException($"{what} has half of a surrogate pair, U+{(int)text[at]:X4}, at {at}", name);
        }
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
