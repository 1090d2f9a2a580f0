/*
 * Converts between decimal text and integers held as byte arrays, whose size the caller picks.
 * Text is read one digit at a time, each step multiplying the whole array by ten. A sign is
 * handled apart: the magnitude is converted as unsigned, then negated in place.
 */
using System.Globalization;
using System.Numerics;

namespace Moonfable.Rest;

// Fixed-width integers are little-endian, and signed ones are in two's complement.
public abstract partial class ChainEncoding
{
    const int SignBit = 0x80;

    public static bool IsNegative(byte[] bin)
    {
        ArgumentNullException.ThrowIfNull(bin);
        ArgumentOutOfRangeException.ThrowIfZero(bin.Length);
        return (bin[^1] & SignBit) != 0;
    }

    /// <summary>Changes the array in place.</summary>
    public static void Negate(byte[] bin)
    {
        ArgumentNullException.ThrowIfNull(bin);
        var carry = 1;
        for (var i = 0; i < bin.Length; i++)
        {
            // Inverts the byte and adds the carry, which moves on only past a zero byte: 05 00
            // becomes FB FF.
            var sum = (byte)~bin[i] + carry;
            bin[i] = (byte)sum;
            carry = sum >> 8;
        }
    }

    /// <summary>Takes digits only; an empty text is zero.</summary>
    public static byte[] DecimalToBinary(uint size, string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        var bin = new byte[size];
        foreach (var digit in s)
        {
            if (!char.IsAsciiDigit(digit)) throw new Exception("invalid number");
            AppendDigit(bin, digit - '0');
        }
        return bin;
    }

    public static byte[] SignedDecimalToBinary(uint size, string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentOutOfRangeException.ThrowIfZero(s.Length);
        var negative = s[0] == '-';
        var bin = DecimalToBinary(size, negative ? s[1..] : s);
        if (negative) Negate(bin);

        // The sign bit must agree with the sign typed. In one byte "128" and "-128" both give 80,
        // so the first is refused and the second passes. Zero is exempt, since "-0" sets no sign
        // bit.
        var isZero = !bin.AsSpan().ContainsAnyExcept((byte)0);
        return isZero || IsNegative(bin) == negative ? bin : throw OutOfRange();
    }

    /// <summary>Zero has no digits of its own, so with no minimum it gives the empty text.</summary>
    public static string BinaryToDecimal(byte[] bin, int minDigits)
    {
        ArgumentNullException.ThrowIfNull(bin);
        var value = new BigInteger(bin, isUnsigned: true);
        return (value.IsZero ? "" : value.ToString(CultureInfo.InvariantCulture)).PadLeft(minDigits, '0');
    }

    /// <summary>A negative array is left negated.</summary>
    public static string SignedBinaryToDecimal(byte[] bin, int minDigits)
    {
        if (!IsNegative(bin)) return BinaryToDecimal(bin, minDigits);
        // The lowest value negates to itself but is then read as unsigned, so the single byte 80
        // still gives "-128".
        Negate(bin);
        return "-" + BinaryToDecimal(bin, minDigits);
    }

    static void AppendDigit(byte[] bin, int digit)
    {
        var carry = digit;
        for (var i = 0; i < bin.Length; i++)
        {
            // The carry stays within 0 to 9: at most 255 * 10 + 9 = 2559, which carries 9 again.
            var sum = bin[i] * 10 + carry;
            bin[i] = (byte)sum;
            carry = sum >> 8;
        }
        // A carry past the last byte means the number does not fit: in one byte, "256" leaves 1
        // here.
        if (carry != 0) throw OutOfRange();
    }

    static Exception OutOfRange() => new("number is out of range");
}
