/*
 * Converts numbers, booleans and times to bytes and back. Integers up to 32 bits, the bits of
 * floats and times are written by WriteInteger, whose width follows from the type it is given;
 * integers of 64 and 128 bits go through decimal text. The fixed-width integer readers go through
 * ReadInteger, and the float, time and varuint readers build on those. The writers are static and
 * append to the stream, while the readers move readIndex past what they take.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Chainwright.Core.Helpers;
using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Core.Providers;

// Numbers and times, all little-endian. A number may be given in any width or as text; one that does not fit is an error.
public partial class AbiSerializationProvider
{
    const int WideIntegerSize = 16;
    /// <summary>
    /// Five groups of seven bits make 35, the fewest that hold 32.
    /// </summary>
    const int LongestVarUint32 = 5;

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Convert accepts other numeric types and text, and throws on a value out of range, such as
    /// 128 here.
    /// </summary>
    public static void WriteInt8(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToSByte(Given(value), Invariant));
    public static void WriteByte(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToByte(Given(value), Invariant));
    public static void WriteInt16(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToInt16(Given(value), Invariant));
    public static void WriteUint16(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToUInt16(Given(value), Invariant));
    public static void WriteInt32(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToInt32(Given(value), Invariant));
    public static void WriteUint32(MemoryStream ms, object? value) => WriteInteger(ms, Convert.ToUInt32(Given(value), Invariant));
    /// <summary>
    /// The value passes as decimal text, which lets WriteAsset hand in its joined digits and spares
    /// a conversion through a narrower or inexact type.
    /// </summary>
    public static void WriteInt64(MemoryStream ms, object? value) => ms.Write(SignedDecimalToBinary(sizeof(long), NumberText(value)));
    public static void WriteUint64(MemoryStream ms, object? value) => ms.Write(DecimalToBinary(sizeof(ulong), DigitsText(value)));
    public static void WriteInt128(MemoryStream ms, object? value) => ms.Write(SignedDecimalToBinary(WideIntegerSize, NumberText(value)));
    public static void WriteUInt128(MemoryStream ms, object? value) => ms.Write(DecimalToBinary(WideIntegerSize, DigitsText(value)));

    public sbyte ReadInt8(byte[] data, ref int readIndex) => ReadInteger<sbyte>(data, ref readIndex);
    public byte ReadByte(byte[] data, ref int readIndex) => ReadInteger<byte>(data, ref readIndex);
    public short ReadInt16(byte[] data, ref int readIndex) => ReadInteger<short>(data, ref readIndex);
    public ushort ReadUint16(byte[] data, ref int readIndex) => ReadInteger<ushort>(data, ref readIndex);
    public int ReadInt32(byte[] data, ref int readIndex) => ReadInteger<int>(data, ref readIndex);
    public uint ReadUint32(byte[] data, ref int readIndex) => ReadInteger<uint>(data, ref readIndex);
    public long ReadInt64(byte[] data, ref int readIndex) => ReadInteger<long>(data, ref readIndex);
    public ulong ReadUint64(byte[] data, ref int readIndex) => ReadInteger<ulong>(data, ref readIndex);
    /// <summary>
    /// The 128-bit readers return text, which WriteInt128 and WriteUInt128 take back.
    /// </summary>
    public string ReadInt128(byte[] data, ref int readIndex) => ReadInteger<Int128>(data, ref readIndex).ToString(Invariant);
    public string ReadUInt128(byte[] data, ref int readIndex) => ReadInteger<UInt128>(data, ref readIndex).ToString(Invariant);

    public static void WriteVarUint32(MemoryStream ms, object? value)
    {
        var rest = Convert.ToUInt32(Given(value), Invariant);
        // Seven bits go out at a time, the lowest first, with the top bit set while more follow:
        // 300 becomes AC 02.
        for (; rest >= 0x80; rest >>= 7) ms.WriteByte((byte)(rest | 0x80));
        ms.WriteByte((byte)rest);
    }

    public uint ReadVarUint32(byte[] data, ref int readIndex)
    {
        // Wider than the result, because the fifth byte can reach bit 34. The checked cast then
        // refuses a value above 32 bits instead of cutting it off.
        ulong value = 0;
        for (var i = 0; i < LongestVarUint32; i++)
        {
            var part = ReadByte(data, ref readIndex);
            // The shift is by 7 times i, as multiplication binds tighter: AC 02 gives 44, then 2
            // shifted by 7, which is 256, together 300.
            value |= (part & 0x7Ful) << 7 * i;
            if (part < 0x80) return checked((uint)value);
        }
        // Reached when the fifth byte still announces another, which bounds the loop on bad data.
        throw new OverflowException($"A varuint32 is longer than {LongestVarUint32} bytes.");
    }

    public static void WriteVarInt32(MemoryStream ms, object? value)
    {
        var number = Convert.ToInt32(Given(value), Invariant);
        // Zigzag keeps small negatives short: the right shift is all ones for a negative and zero
        // otherwise, so 0, -1, 1, -2 become 0, 1, 2, 3. Without it, -1 would take five bytes.
        WriteVarUint32(ms, (uint)(number << 1 ^ number >> 31));
    }

    public int ReadVarInt32(byte[] data, ref int readIndex)
    {
        var zigzag = ReadVarUint32(data, ref readIndex);
        // Even values are the non-negative numbers, halved; odd ones are negative, so 3 is shifted
        // to 1 and inverted to -2.
        return (int)(zigzag % 2 == 0 ? zigzag >> 1 : ~(zigzag >> 1));
    }

    /// <summary>A text is read in the invariant form, without thousands separators: "1,5" is refused, not taken for 15.</summary>
    public static void WriteFloat32(MemoryStream ms, object? value) =>
        WriteInteger(ms, BitConverter.SingleToUInt32Bits(Finite(value is string text
            ? float.Parse(text, NumberStyles.Float, Invariant)
            : Convert.ToSingle(Given(value), Invariant), value)));

    /// <inheritdoc cref="WriteFloat32"/>
    public static void WriteFloat64(MemoryStream ms, object? value) =>
        WriteInteger(ms, BitConverter.DoubleToUInt64Bits(Finite(value is string text
            ? double.Parse(text, NumberStyles.Float, Invariant)
            : Convert.ToDouble(Given(value), Invariant), value)));

    /// <summary>A text of exactly 32 hex digits is the 16 bytes themselves, as the reader gives them. Anything else is a number.</summary>
    public static void WriteFloat128(MemoryStream ms, object? value) => ms.Write(value switch
    {
        string { Length: 2 * Binary128.Size } hex when hex.All(char.IsAsciiHexDigit) => HexStringToByteArray(hex),
        double or float => Binary128.FromDouble(Convert.ToDouble(value, Invariant)),
        _ => Binary128.Parse(NumberText(value)),
    });

    /// <summary>
    /// The bits are reinterpreted, not converted, so infinities and NaN come through too.
    /// </summary>
    public float ReadFloat32(byte[] data, ref int readIndex) => BitConverter.UInt32BitsToSingle(ReadUint32(data, ref readIndex));
    public double ReadFloat64(byte[] data, ref int readIndex) => BitConverter.UInt64BitsToDouble(ReadUint64(data, ref readIndex));
    /// <summary>
    /// The result is 32 hex digits, the form that WriteFloat128 stores unchanged.
    /// </summary>
    public string ReadFloat128(byte[] data, ref int readIndex) => ReadHex(data, ref readIndex, Binary128.Size);

    /// <summary>
    /// The cast takes only a bool; a 0 or 1 from JSON has been converted by JsonValues before.
    /// </summary>
    public static void WriteBool(MemoryStream ms, object? value) => ms.WriteByte((bool)Given(value) ? (byte)1 : (byte)0);

    public bool ReadBool(byte[] data, ref int readIndex) => ReadByte(data, ref readIndex) == 1;

    /// <summary>
    /// The return type of each date helper sets the width written, so it has to agree with the
    /// readers below: eight bytes for a time point, four for the other two.
    /// </summary>
    public static void WriteTimePoint(MemoryStream ms, object? value) => WriteInteger(ms, DateToTimePoint((DateTime)Given(value)));
    public static void WriteTimePointSec(MemoryStream ms, object? value) => WriteInteger(ms, DateToTimePointSec((DateTime)Given(value)));
    public static void WriteBlockTimestampType(MemoryStream ms, object? value) =>
        WriteInteger(ms, DateToBlockTimestamp((DateTime)Given(value)));

    public DateTime ReadTimePoint(byte[] data, ref int readIndex) => TimePointToDate(ReadUint64(data, ref readIndex));
    public DateTime ReadTimePointSec(byte[] data, ref int readIndex) => TimePointSecToDate(ReadUint32(data, ref readIndex));
    public DateTime ReadBlockTimestampType(byte[] data, ref int readIndex) => BlockTimestampToDate(ReadUint32(data, ref readIndex));

    /// <summary>
    /// The invariant culture keeps the local decimal separator and minus sign out of the text that
    /// is parsed next.
    /// </summary>
    static string NumberText(object? value) => Convert.ToString(Given(value), Invariant) ?? "";

    // An empty text would be the number 0.
    static string DigitsText(object? value) => NumberText(value) is [_, ..] text ? text : throw new FormatException("invalid number");

    // A finite number too large for the width would be stored as infinity; only infinity itself may be.
    static T Finite<T>(T real, object? given) where T : IFloatingPointIeee754<T> =>
        !T.IsInfinity(real) || given is string text && InfinityText().IsMatch(text) || given is not string && IsInfinite(given)
            ? real
            : throw new OverflowException("number is out of range");

    /// <summary>
    /// Only double and float can hold an infinity, so other number types need no test.
    /// </summary>
    static bool IsInfinite(object? number) => number is double or float && double.IsInfinity(Convert.ToDouble(number, Invariant));

    /// <summary>
    /// Tells a text that means infinity from one such as "1e999", which parses to infinity merely
    /// because it is too large.
    /// </summary>
    [GeneratedRegex(@"^\s*[-+]?(Infinity|∞)\s*\z", RegexOptions.IgnoreCase)]
    private static partial Regex InfinityText();

    static void WriteInteger<T>(MemoryStream ms, T value) where T : IBinaryInteger<T>
    {
        // For the fixed-width types used here the byte count is the size of the type, not of the
        // value: the ushort 258 is written as 02 01.
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteLittleEndian(bytes);
        ms.Write(bytes);
    }

    /// <summary>
    /// All bits set is -1 in a signed type and the maximum in an unsigned one, which tells the two
    /// apart. With the wrong flag, the byte FF read as sbyte would throw instead of giving -1.
    /// </summary>
    static T ReadInteger<T>(byte[] data, ref int readIndex) where T : IBinaryInteger<T> =>
        T.ReadLittleEndian(Take(data, ref readIndex, T.Zero.GetByteCount()), isUnsigned: !T.IsNegative(T.AllBitsSet));
}
