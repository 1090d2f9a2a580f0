/*
 * Turns named strings from a lookup function into checked values for Settings. Text does the
 * lookup for all the other readers; it trims the value and gives null for one that is unset or
 * blank. Null therefore tells the caller to use its default, while a value of the wrong form
 * throws a SettingException.
 */
using System.Globalization;

public sealed class SettingException(string name, string expected) : Exception($"{name} must be {expected}");

/// <summary>Parses settings by their form. One that is unset or empty reads as null.</summary>
public sealed class SettingReader(Func<string, string?> variables)
{
    public string? Text(string name) => variables(name)?.Trim() is [_, ..] text ? text : null;

    /// <summary>
    /// Gives back the spelling in the list, so "gothic" reads as "Gothic" and callers can compare
    /// exactly.
    /// </summary>
    public string? Choice(string name, params string[] choices) => Parse(name, $"one of {string.Join(", ", choices)}",
        text => choices.FirstOrDefault(choice => choice.Equals(text, StringComparison.OrdinalIgnoreCase)));

    public string? WebAddress(string name) => Parse(name, "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? text : null);

    /// <summary>
    /// Takes any scheme except a file's, since a store application may have its own.
    /// </summary>
    public string? Link(string name) => Parse(name, "a link with a scheme",
        text => Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile ? text : null);

    public string? HexDigits(string name, int count) => Parse(name, $"{count} hexadecimal digits",
        text => text.Length == count && text.All(char.IsAsciiHexDigit) ? text.ToLowerInvariant() : null);

    /// <summary>Letters, digits and <c>. _ - : /</c>, as registrations are named.</summary>
    public string? Identifier(string name) => Parse(name, "an identifier of letters, digits and . _ - : /", text => IsIdentifier(text) ? text : null);

    /// <summary>Exactly so many identifiers, separated by commas, no two alike: each names a thing of its own.</summary>
    public string[]? Identifiers(string name, int count) => Text(name) is not { } text ? null
        : text.Split(',', StringSplitOptions.TrimEntries) is var parts && parts.Length == count && parts.All(IsIdentifier)
            && parts.Distinct(StringComparer.Ordinal).Count() == count ? parts
        : throw new SettingException(name, $"{count} different identifiers separated by commas");

    /// <summary>
    /// NumberStyles.None takes digits only: "+80" and "1,000" throw, as does a number too large for
    /// an int.
    /// </summary>
    public int? Number(string name, int min, int max) => Text(name) is not { } text ? null
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max ? number
        : throw new SettingException(name, $"a whole number from {min} to {max}");

    static bool IsIdentifier(string text) => text.Length is > 0 and <= 200 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-' or ':' or '/');

    /// <summary>
    /// A null from the callback means the wrong form and throws; a null from Text means nothing was
    /// given and passes through.
    /// </summary>
    string? Parse(string name, string expected, Func<string, string?> parse) =>
        Text(name) is { } text ? parse(text) ?? throw new SettingException(name, expected) : null;
}
