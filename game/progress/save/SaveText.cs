using System.Globalization;
using System.Text;

/// <summary>The stored form of a saved game: one flat JSON object in which every value is a quoted text.</summary>
public static class SaveText
{
    // An escape letter, and at the same index the character that it stands for.
    const string EscapeLetters = "\\\"nrtbf";
    const string EscapedCharacters = "\\\"\n\r\t\b\f";

    public static string Write(OrderedDictionary<string, string> document) =>
        $"{{{string.Join(", ", document.Select(pair => $"{Quote(pair.Key)}:{Quote(pair.Value)}"))}}}";

    /// <summary>Null for a text that holds no whole object. Pairs with an empty value are dropped.</summary>
    public static OrderedDictionary<string, string>? Read(string text)
    {
        var rest = text.Replace("\n", "").Replace("\r", "").AsSpan();
        if (rest.IndexOf('{') is not (>= 0 and var opening)) return null;
        rest = rest[(opening + 1)..];
        var document = new OrderedDictionary<string, string>();
        var key = "";
        while (ReadToken(ref rest) is var (token, delimiter))
        {
            if (delimiter == ':')
            {
                key = token.Trim();
                continue;
            }
            if (key != "" && token != "") document[key] = token;
            if (delimiter == '}') return document;
            key = "";
        }
        return null;
    }

    static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            if (EscapedCharacters.IndexOf(character) is >= 0 and var index) quoted.Append('\\').Append(EscapeLetters[index]);
            else quoted.Append(character);
        }
        return quoted.Append('"').ToString();
    }

    // Reads up to and including the next delimiter outside quote marks; null when the text ends first.
    static (string Text, char Delimiter)? ReadToken(ref ReadOnlySpan<char> rest)
    {
        var token = new StringBuilder();
        var quoted = false;
        while (rest is [var character, ..])
        {
            rest = rest[1..];
            if (character == '"') quoted = !quoted;
            else if (quoted) token.Append(character == '\\' && !rest.IsEmpty ? ReadEscape(ref rest) : character);
            else if (character is ':' or ',' or '}') return (token.ToString(), character);
            else if (character is not (' ' or '\t')) token.Append(character);
        }
        return null;
    }

    static char ReadEscape(ref ReadOnlySpan<char> rest)
    {
        var letter = rest[0];
        rest = rest[1..];
        if (letter == 'u' && rest.Length >= 4
            && ushort.TryParse(rest[..4], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
        {
            rest = rest[4..];
            return (char)code;
        }
        return EscapeLetters.IndexOf(letter) is >= 0 and var index ? EscapedCharacters[index] : letter;
    }
}
