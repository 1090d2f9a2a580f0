using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Moonfable.Rest;

/// <summary>The conversions behind each package's <c>SerializationHelper</c>.</summary>
public abstract partial class ChainEncoding
{
    /// <summary>Standard base64, allowing the one "=" too many that chain nodes append.</summary>
    public static byte[] Base64FcStringToByteArray(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return Convert.FromBase64String(s.Length % 4 == 1 && s[^1] == '=' ? s[..^1] : s);
    }

    public static string ByteArrayToHexString(byte[] ba) => Convert.ToHexStringLower(ba);

    /// <summary>An odd last character is ignored.</summary>
    public static byte[] HexStringToByteArray(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        return Convert.FromHexString(hex.AsSpan(0, hex.Length / 2 * 2));
    }

    /// <summary>The first four bytes in reverse order; the rest is dropped.</summary>
    public static string ReverseHex(string h)
    {
        ArgumentNullException.ThrowIfNull(h);
        return h[6..8] + h[4..6] + h[2..4] + h[..2];
    }

    /// <summary>The bytes are the object's JSON in UTF-8.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : Encoding.UTF8.GetBytes(RestJson.Write(obj));

    public static string ObjectToHexString(object obj) => ByteArrayToHexString(ObjectToByteArray(obj));

    /// <summary>Absent arrays are skipped.</summary>
    public static byte[] Combine(IEnumerable<byte[]?> arrays)
    {
        var parts = arrays.OfType<byte[]>().ToList();
        var joined = new byte[parts.Sum(part => part.Length)];
        var offset = 0;
        foreach (var part in parts)
        {
            part.CopyTo(joined, offset);
            offset += part.Length;
        }
        return joined;
    }
}
