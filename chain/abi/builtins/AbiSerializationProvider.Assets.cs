/*
 * Converts assets, symbols and symbol codes between text and bytes. An asset is an eight-byte
 * signed amount followed by an eight-byte symbol, which is a precision byte and seven bytes of
 * code. The writers match the text against a pattern and check precision and code, then pass them
 * to WriteValidSymbol, which relies on those checks. The readers apply the same limits in
 * ReadSymbol and ReadCode, on which the larger types build.
 */
using System.Text;
using System.Text.RegularExpressions;
using Chainwright.Core.Api.v1;
using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Core.Providers;

// Assets such as "1.0000 WAX", and their symbols such as "4,WAX". A text that the chain would not read as the same asset is refused,
// and so are bytes that hold no symbol, so that what is read can be written again.
public partial class AbiSerializationProvider
{
    const int SymbolSize = 8;
    /// <summary>
    /// The precision takes the first of the symbol's eight bytes, which leaves seven for letters.
    /// </summary>
    const int LongestSymbolCode = SymbolSize - 1;
    const int MostDecimals = 18;

    const string CodeRule = "symbol code must be 1 to 7 capital letters";
    const string PrecisionRule = "precision must be at most 18";

    /// <summary>Blanks around the text are let go, and so is a point with no decimals after it: "1. WAX" is "1 WAX".</summary>
    public static void WriteAsset(MemoryStream ms, object? value)
    {
        var text = Text(value);
        var parts = AssetText().Match(text.Trim());
        // LeadingNumber only picks the message: "WAX 1" is told to begin with a number, "1.0000
        // WAX" with two spaces is shown the right form.
        if (!parts.Success)
            throw NotA("an asset", text, LeadingNumber().IsMatch(text.Trim())
                ? "it must be an amount such as 1.0000, one space and a symbol code"
                : "it must begin with a number");

        // A group that did not match has an empty value, so an amount without a point has
        // precision 0.
        var decimals = parts.Groups["decimals"].Value;
        var code = parts.Groups["code"].Value;
        if (decimals.Length > MostDecimals) throw NotA("an asset", text, "its " + PrecisionRule);
        if (!IsSymbolCode(code)) throw NotA("an asset", text, "its " + CodeRule);

        // Joining the digits scales the amount, and their count after the point is the precision:
        // "1.0000 WAX" stores 10000 with 4, and "1.00 WAX" stores 100 with 2. They stay text, so
        // no rounding can occur, and an amount beyond 64 bits is left to WriteInt64 to refuse.
        WriteInt64(ms, parts.Groups["whole"].Value + decimals);
        WriteValidSymbol(ms, (byte)decimals.Length, code);
    }

    public string ReadAsset(byte[] data, ref int readIndex)
    {
        var amount = Take(data, ref readIndex, sizeof(long)).ToArray();
        var symbol = ReadSymbol(data, ref readIndex);
        // One digit more than the precision is asked for, so that one stands before the point: an
        // amount of 5 with precision 4 is padded to 00005 and becomes 0.0005.
        var digits = SignedBinaryToDecimal(amount, symbol.precision + 1);
        return $"{(symbol.precision == 0 ? digits : digits.Insert(digits.Length - symbol.precision, "."))} {symbol.name}";
    }

    public static void WriteExtendedAsset(MemoryStream ms, object? value)
    {
        // The cast takes only an ExtendedAsset; a JSON object has already been turned into one by
        // JsonValues.
        var asset = (ExtendedAsset)Given(value);
        WriteAsset(ms, asset.quantity ?? throw new InvalidDataException("An extended asset has no quantity."));
        WriteName(ms, asset.contract ?? throw new InvalidDataException($"The extended asset {asset.quantity} has no contract."));
    }

    /// <summary>
    /// Initializers run in the order they are written, and that is the byte order: swapping them
    /// would read the contract from the asset's bytes.
    /// </summary>
    public ExtendedAsset ReadExtendedAsset(byte[] data, ref int readIndex) =>
        new() { quantity = ReadAsset(data, ref readIndex), contract = ReadName(data, ref readIndex) };

    public static void WriteSymbol(MemoryStream ms, Symbol symbol)
    {
        var code = Text(symbol.name);
        if (symbol.precision > MostDecimals || !IsSymbolCode(code))
            throw NotA("a symbol", $"{symbol.precision},{code}", symbol.precision > MostDecimals ? "its " + PrecisionRule : "its " + CodeRule);
        WriteValidSymbol(ms, symbol.precision, code);
    }

    public Symbol ReadSymbol(byte[] data, ref int readIndex)
    {
        var precision = ReadByte(data, ref readIndex);
        // The writers' limit holds here too, so that ReadAsset and ReadSymbolString give no text
        // that could not be written again.
        if (precision > MostDecimals) throw new InvalidDataException($"A symbol's precision of {precision} is above {MostDecimals}.");
        return new Symbol { precision = precision, name = ReadCode(data, ref readIndex, LongestSymbolCode) };
    }

    public static void WriteSymbolString(MemoryStream ms, object? value)
    {
        var text = Text(value);
        // Unlike an asset, this text is not trimmed, so " 4,WAX" does not match.
        var parts = SymbolText().Match(text);
        if (!parts.Success) throw NotA("a symbol", text, "it must be a precision, a comma and a symbol code, such as 4,WAX");
        // TryParse fails above 255, so "300,WAX" gets the same precision message as "19,WAX"
        // rather than an overflow error.
        if (!byte.TryParse(parts.Groups["precision"].Value, Invariant, out var precision) || precision > MostDecimals)
            throw NotA("a symbol", text, "its " + PrecisionRule);
        if (!IsSymbolCode(parts.Groups["code"].Value)) throw NotA("a symbol", text, "its " + CodeRule);
        WriteValidSymbol(ms, precision, parts.Groups["code"].Value);
    }

    public string ReadSymbolString(byte[] data, ref int readIndex)
    {
        var symbol = ReadSymbol(data, ref readIndex);
        return $"{symbol.precision},{symbol.name}";
    }

    public static void WriteSymbolCode(MemoryStream ms, object? value)
    {
        var code = Text(value);
        if (!IsSymbolCode(code)) throw NotA("a symbol code", code, "it must be 1 to 7 capital letters");
        // A code on its own has no precision byte and fills all eight bytes; with at most seven
        // letters, the last is zero.
        WriteCode(ms, code, SymbolSize);
    }

    public string ReadSymbolCode(byte[] data, ref int readIndex) => ReadCode(data, ref readIndex, SymbolSize);

    static bool IsSymbolCode(string code) => SymbolCodeText().IsMatch(code);

    static FormatException NotA(string kind, string text, string rule) => new($"\"{text}\" is not {kind}: {rule}.");

    /// <summary>
    /// Both arguments must have been checked by the caller, since nothing is tested here.
    /// </summary>
    static void WriteValidSymbol(MemoryStream ms, byte precision, string code)
    {
        ms.WriteByte(precision);
        WriteCode(ms, code, LongestSymbolCode);
    }

    static void WriteCode(MemoryStream ms, string code, int size)
    {
        // What follows the letters has to be zero, as ReadCode demands: "WAX" in seven bytes is 57
        // 41 58 00 00 00 00.
        Span<byte> bytes = stackalloc byte[size];
        Encoding.ASCII.GetBytes(code, bytes);
        ms.Write(bytes);
    }

    // The code's letters, then zeros to the end.
    static string ReadCode(byte[] data, ref int readIndex, int size)
    {
        var bytes = Take(data, ref readIndex, size);
        var length = bytes.IndexOf((byte)0) is var end and >= 0 ? end : bytes.Length;
        // Latin1 maps each byte to one character, so a byte outside A to Z stays visible to the
        // pattern and is refused.
        var code = Encoding.Latin1.GetString(bytes[..length]);
        // Three cases fail: eight letters in the eight-byte form, a code that is empty or has
        // other characters, and anything but zeros after the first zero, as in W, 0, X.
        return length <= LongestSymbolCode && IsSymbolCode(code) && !bytes[length..].ContainsAnyExcept((byte)0)
            ? code
            : throw new InvalidDataException($"The symbol code {Convert.ToHexStringLower(bytes)} is not 1 to 7 capital letters.");
    }

    [GeneratedRegex(@"^-?[0-9]")]
    private static partial Regex LeadingNumber();

    /// <summary>
    /// The code part takes any characters but spaces, so that "1 wax" matches and gets the message
    /// about the code instead of a general one.
    /// </summary>
    [GeneratedRegex(@"^(?<whole>-?[0-9]+)(\.(?<decimals>[0-9]*))? (?<code>[^ ]*)\z")]
    private static partial Regex AssetText();

    [GeneratedRegex(@"^(?<precision>[0-9]+),(?<code>.*)\z")]
    private static partial Regex SymbolText();

    /// <summary>
    /// The \z matters: $ would also match before a final line break and let "WAX" with a newline
    /// through.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]{1,7}\z")]
    private static partial Regex SymbolCodeText();
}
