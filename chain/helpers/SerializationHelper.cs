using System.Text;

namespace Chainwright.Core.Helpers;

/// <summary>
/// Conversions between chain values and their texts. None depends on the culture, nor on the time zone except to turn a date of
/// kind Local into UTC.
/// </summary>
public static partial class SerializationHelper
{
    public static string ByteArrayToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <exception cref="FormatException">The text is not whole pairs of hex digits.</exception>
    public static byte[] HexStringToByteArray(string hex) => Convert.FromHexString(hex);

    /// <summary>The first four bytes of a hex text, last byte first.</summary>
    public static string ReverseHex(string hex) => string.Concat(hex[6..8], hex[4..6], hex[2..4], hex[..2]);

    /// <summary>Decodes base64 as nodes write it, which may be with one "=" too many.</summary>
    public static byte[] Base64FcStringToByteArray(string text) =>
        Convert.FromBase64String(text.Length % 4 == 1 && text.EndsWith('=') ? text[..^1] : text);

    public static byte[] Combine(IEnumerable<byte[]?> arrays)
    {
        using var joined = new MemoryStream();
        foreach (var array in arrays) joined.Write(array);
        return joined.ToArray();
    }

    /// <summary>Equal field values give equal bytes: the object's JSON, as it would go to a node.</summary>
    public static byte[]? ObjectToByteArray(object? value) => value is null ? null : Encoding.UTF8.GetBytes(ChainJson.Serialize(value));

    public static string ObjectToHexString(object? value) => ByteArrayToHexString(ObjectToByteArray(value) ?? []);

    public static string SnakeCaseToPascalCase(string text) =>
        string.Concat(text.ToLowerInvariant().Split(['_', ' '], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    public static string PascalCaseToSnakeCase(string text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        var snake = new StringBuilder();
        foreach (var letter in text)
        {
            if (char.IsUpper(letter) && snake.Length > 0) snake.Append('_');
            snake.Append(char.ToLowerInvariant(letter));
        }
        return snake.ToString();
    }
}
