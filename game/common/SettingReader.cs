using System.Globalization;

public sealed class SettingException(string name, string expected) : Exception($"{name} must be {expected}");

/// <summary>Parses settings by their form. One that is unset or empty reads as null.</summary>
public sealed class SettingReader(Func<string, string?> variables)
{
    public string? Text(string name) => variables(name)?.Trim() is [_, ..] text ? text : null;

    public string? Choice(string name, params string[] choices) => Parse(name, $"one of {string.Join(", ", choices)}",
        text => choices.FirstOrDefault(choice => choice.Equals(text, StringComparison.OrdinalIgnoreCase)));

    public string? WebAddress(string name) => Parse(name, "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? text : null);

    public string? Link(string name) => Parse(name, "a link with a scheme",
        text => Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile ? text : null);

    public string? HexDigits(string name, int count) => Parse(name, $"{count} hexadecimal digits",
        text => text.Length == count && text.All(char.IsAsciiHexDigit) ? text.ToLowerInvariant() : null);

    public int? Number(string name, int min, int max) => Text(name) is not { } text ? null
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max ? number
        : throw new SettingException(name, $"a whole number from {min} to {max}");

    string? Parse(string name, string expected, Func<string, string?> parse) =>
        Text(name) is { } text ? parse(text) ?? throw new SettingException(name, expected) : null;
}
