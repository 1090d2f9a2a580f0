/*
 * Converts between decimal text and integers of a chosen byte width. Parsing builds the number in
 * the array itself, while formatting goes through BigInteger. The signed methods wrap the unsigned
 * ones, using Negate to move between a magnitude and its two's complement.
 */
using System.Globalization;
using System.Numerics;

namespace Chainwright.Core.Helpers;

// Integers of any width, as little-endian bytes; signed ones in two's complement.
public static partial class SerializationHelper
{
    /// <summary>
    /// The sign is the top bit of the last byte, so the array must not be empty.
    /// </summary>
    public static bool IsNegative(byte[] bytes) => (bytes[^1] & 0x80) != 0;

    /// <summary>
    /// Inverts the bits and adds one, in place: 05 00 becomes FB FF. Zero stays zero.
    /// </summary>
    public static void Negate(byte[] bytes)
    {
        var carry = 1;
        for (var i = 0; i < bytes.Length; i++)
        {
            var sum = (byte)~bytes[i] + carry;
            bytes[i] = (byte)sum;
            carry = sum >> 8;
        }
    }

    /// <param name="size">The width in bytes.</param>
    public static byte[] DecimalToBinary(uint size, string text)
    {
        var bytes = new byte[size];
        foreach (var digit in text)
        {
            if (!char.IsAsciiDigit(digit)) throw new FormatException("invalid number");
            var carry = digit - '0';
            for (var i = 0; i < bytes.Length; i++)
            {
                // Multiplies the whole number by ten and adds the digit. In one byte, "300"
                // reaches 30, then 300 leaves 44 with carry 1, which is out of range.
                var sum = bytes[i] * 10 + carry;
                bytes[i] = (byte)sum;
                carry = sum >> 8;
            }
            if (carry != 0) throw OutOfRange();
        }
        return bytes;
    }

    /// <param name="size">The width in bytes.</param>
    public static byte[] SignedDecimalToBinary(uint size, string text)
    {
        if (text is "" or "-") throw new FormatException("invalid number");
        var hasMinus = text[0] == '-';
        var bytes = DecimalToBinary(size, hasMinus ? text[1..] : text);
        if (hasMinus) Negate(bytes);

        // A magnitude that does not fit runs into the sign bit.
        var isZero = !bytes.ContainsAnyExcept((byte)0);
        // In one byte, "128" gives 80 hex, which reads as negative and throws, while "-128" gives
        // the same byte and passes. Zero is let through apart, because "-0" has no sign bit.
        return isZero || IsNegative(bytes) == hasMinus ? bytes : throw OutOfRange();
    }

    public static string BinaryToDecimal(byte[] bytes, int minDigits = 1) =>
        new BigInteger(bytes, isUnsigned: true).ToString(CultureInfo.InvariantCulture).PadLeft(minDigits, '0');

    /// <summary>Leaves negative <paramref name="bytes"/> negated.</summary>
    public static string SignedBinaryToDecimal(byte[] bytes, int minDigits = 1)
    {
        if (!IsNegative(bytes)) return BinaryToDecimal(bytes, minDigits);
        Negate(bytes);
        // The lowest value negates to itself, yet reads correctly as unsigned: 80 hex gives
        // "-128". The minus sign does not count towards minDigits.
        return "-" + BinaryToDecimal(bytes, minDigits);
    }

    static OverflowException OutOfRange() => new("number is out of range");
}
