/*
 * Turns doubles and decimal texts into 16 little-endian bytes. Both entry points express the
 * magnitude as a fraction of two integers, which Nearest rounds to the format's bits, and ToBytes
 * then adds the sign. Integer arithmetic throughout means that no rounding happens before that one
 * step.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Chainwright.Core.Helpers;

/// <summary>Numbers as IEEE 754 quadruple precision, which .NET has no type for.</summary>
static partial class Binary128
{
    public const int Size = 16;

    const int FractionBits = 112;
    const int SmallestExponent = -16382;

    static readonly BigInteger Infinity = new BigInteger(0x7FFF) << FractionBits;

    /// <summary>Exact: every double fits.</summary>
    public static byte[] FromDouble(double value)
    {
        if (double.IsNaN(value)) return ToBytes(negative: false, Infinity | BigInteger.One << FractionBits - 1);
        if (double.IsInfinity(value)) return ToBytes(value < 0, Infinity);
        if (value == 0) return ToBytes(double.IsNegative(value), 0);

        // Scales the value to a whole 53-bit mantissa, so the conversion to BigInteger drops
        // nothing: 1.5 gives exponent -52 and mantissa 1.5 * 2^52.
        var exponent = Math.ILogB(value) - 52;
        var mantissa = new BigInteger(Math.ScaleB(Math.Abs(value), -exponent));
        return ToBytes(value < 0, Nearest(mantissa << Math.Max(exponent, 0), BigInteger.One << Math.Max(-exponent, 0)));
    }

    /// <summary>The nearest value to a decimal text such as "-1.5e3"; a tie goes to the even one.</summary>
    public static byte[] Parse(string text)
    {
        var parts = DecimalText().Match(text.Trim());
        if (!parts.Success) throw new FormatException("invalid number");

        var fraction = parts.Groups["fraction"].Value;
        var digits = BigInteger.Parse(parts.Groups["whole"].Value + fraction, CultureInfo.InvariantCulture);
        var written = parts.Groups["power"] is { Success: true } given ? int.Parse(given.Value, CultureInfo.InvariantCulture) : 0;
        // Each fraction digit lowers the power by one: "-1.5e3" gives digits 15 and power 3 - 1 =
        // 2, hence 1500.
        var power = written - fraction.Length;
        var magnitude = Nearest(digits * BigInteger.Pow(10, Math.Max(power, 0)), BigInteger.Pow(10, Math.Max(-power, 0)));
        return ToBytes(parts.Groups["sign"].Value == "-", magnitude);
    }

    /// <summary>
    /// Takes a numerator of zero or more and a positive denominator, and returns the bits without a
    /// sign. Values too small round to zero; those too large throw.
    /// </summary>
    static BigInteger Nearest(BigInteger numerator, BigInteger denominator)
    {
        if (numerator.IsZero) return 0;
        var exponent = (int)(numerator.GetBitLength() - denominator.GetBitLength());
        // The bit lengths can overshoot by one: 1/3 first gives -1, but 2 < 3 lowers it to -2, as
        // 1/3 is 1.33 * 2^-2.
        if (numerator << Math.Max(-exponent, 0) < denominator << Math.Max(exponent, 0)) exponent--;
        // Below this exponent the mantissa loses leading bits instead, which makes the number
        // subnormal.
        exponent = Math.Max(exponent, SmallestExponent);

        var shift = FractionBits - exponent;
        denominator <<= Math.Max(-shift, 0);
        var (mantissa, rest) = BigInteger.DivRem(numerator << Math.Max(shift, 0), denominator);
        if (2 * rest > denominator || 2 * rest == denominator && !mantissa.IsEven) mantissa++;

        // The mantissa's leading 1 is added into the exponent field, which also settles subnormals and a carry from rounding.
        var bits = (new BigInteger(exponent - SmallestExponent) << FractionBits) + mantissa;
        return bits < Infinity ? bits : throw new OverflowException("number is out of range");
    }

    static byte[] ToBytes(bool negative, BigInteger magnitude)
    {
        var bytes = new byte[Size];
        BinaryPrimitives.WriteUInt128LittleEndian(bytes, (UInt128)magnitude);
        // The magnitude stays below 2^127, so the top bit is free for the sign, even on zero.
        if (negative) bytes[^1] |= 0x80;
        return bytes;
    }

    /// <summary>
    /// The lookahead demands a digit, so ".5" and "5." pass but "." does not. Four power digits at
    /// most keep the powers of ten in Parse bounded.
    /// </summary>
    [GeneratedRegex(@"^(?<sign>[-+]?)(?=\.?[0-9])(?<whole>[0-9]*)(\.(?<fraction>[0-9]*))?([eE](?<power>[-+]?[0-9]{1,4}))?\z")]
    private static partial Regex DecimalText();
}
