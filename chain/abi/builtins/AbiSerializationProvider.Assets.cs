using System.Text;
using System.Text.RegularExpressions;
using Chainwright.Core.Api.v1;
using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Core.Providers;

// Assets such as "1.0000 WAX", and their symbols such as "4,WAX".
public partial class AbiSerializationProvider
{
    const int SymbolSize = 8;

    public static void WriteAsset(MemoryStream ms, object? value)
    {
        var text = Text(value).Trim();
        var number = LeadingNumber().Match(text);
        if (!number.Success) throw new FormatException("Asset must begin with a number");
        if (number.Groups["whole"].Length == text.Length) throw new FormatException($"Asset \"{text}\" has no symbol");

        var decimals = number.Groups["decimals"].Value;
        var symbol = new Symbol { name = text[number.Length..].Trim(), precision = checked((byte)decimals.Length) };
        WriteInt64(ms, number.Groups["whole"].Value + decimals);
        WriteSymbol(ms, symbol);
    }

    public string ReadAsset(byte[] data, ref int readIndex)
    {
        var amount = Take(data, ref readIndex, sizeof(long)).ToArray();
        var symbol = ReadSymbol(data, ref readIndex);
        var digits = SignedBinaryToDecimal(amount, symbol.precision + 1);
        return $"{(symbol.precision == 0 ? digits : digits.Insert(digits.Length - symbol.precision, "."))} {symbol.name}";
    }

    public static void WriteExtendedAsset(MemoryStream ms, object? value)
    {
        var asset = (ExtendedAsset)Given(value);
        WriteAsset(ms, asset.quantity);
        WriteName(ms, asset.contract);
    }

    public ExtendedAsset ReadExtendedAsset(byte[] data, ref int readIndex) =>
        new() { quantity = ReadAsset(data, ref readIndex), contract = ReadName(data, ref readIndex) };

    public static void WriteSymbol(MemoryStream ms, Symbol symbol)
    {
        ms.WriteByte(symbol.precision);
        WriteCode(ms, Text(symbol.name), SymbolSize - 1);
    }

    public Symbol ReadSymbol(byte[] data, ref int readIndex) =>
        new() { precision = ReadByte(data, ref readIndex), name = ReadCode(data, ref readIndex, SymbolSize - 1) };

    public static void WriteSymbolString(MemoryStream ms, object? value)
    {
        var parts = SymbolText().Match(Text(value));
        if (!parts.Success) throw InvalidSymbol();
        WriteSymbol(ms, new Symbol { precision = byte.Parse(parts.Groups[1].Value, Invariant), name = parts.Groups[2].Value });
    }

    public string ReadSymbolString(byte[] data, ref int readIndex)
    {
        var symbol = ReadSymbol(data, ref readIndex);
        return $"{symbol.precision},{symbol.name}";
    }

    public static void WriteSymbolCode(MemoryStream ms, object? value) => WriteCode(ms, Text(value), SymbolSize);

    public string ReadSymbolCode(byte[] data, ref int readIndex) => ReadCode(data, ref readIndex, SymbolSize);

    static void WriteCode(MemoryStream ms, string code, int size)
    {
        // A character outside ASCII would take several bytes, and push every later field along.
        if (!Ascii.IsValid(code)) throw InvalidSymbol();
        Span<byte> bytes = stackalloc byte[size];
        Encoding.ASCII.GetBytes(code.AsSpan(0, Math.Min(code.Length, size)), bytes);
        ms.Write(bytes);
    }

    static string ReadCode(byte[] data, ref int readIndex, int size) =>
        Encoding.Latin1.GetString(Take(data, ref readIndex, size)).Split('\0')[0];

    static FormatException InvalidSymbol() => new("Invalid symbol.");

    [GeneratedRegex(@"^(?<whole>-?[0-9]+)(\.(?<decimals>[0-9]*))?")]
    private static partial Regex LeadingNumber();

    [GeneratedRegex("^([0-9]+),([A-Za-z]+)$")]
    private static partial Regex SymbolText();
}
