using System.Text;
using Chainwright.Core.Api.v1;
using static Chainwright.Core.Helpers.SerializationHelper;

namespace Chainwright.Core.Providers;

// Bytes, strings, names and checksums, and the two small records made of them.
public partial class AbiSerializationProvider
{
    public static void WriteBytes(MemoryStream ms, object? value)
    {
        var bytes = (byte[])Given(value);
        WriteVarUint32(ms, bytes.Length);
        ms.Write(bytes);
    }

    public byte[] ReadBytes(byte[] data, ref int readIndex) => TakeCounted(data, ref readIndex).ToArray();

    // A lone half of a surrogate pair has no UTF-8 form; the default encoder would write a replacement character in its place.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static void WriteString(MemoryStream ms, object? value) => WriteBytes(ms, StrictUtf8.GetBytes(Text(value)));

    /// <summary>Bytes that are not UTF-8 read as replacement characters: a chain's strings are not checked when they are stored.</summary>
    public string ReadString(byte[] data, ref int readIndex) => Encoding.UTF8.GetString(TakeCounted(data, ref readIndex));

    /// <summary>Refuses a text that would be stored as another name, as "bob0" would as "bob".</summary>
    public static void WriteName(MemoryStream ms, object? value)
    {
        var name = Text(value);
        var packed = ConvertNameToLong(name);
        if (ConvertULongToName(packed) != name.TrimEnd('.')) throw new FormatException($"\"{name}\" is not a valid name.");
        WriteInteger(ms, packed);
    }

    public string ReadName(byte[] data, ref int readIndex) => ConvertULongToName(ReadUint64(data, ref readIndex));

    public static void WriteChecksum160(MemoryStream ms, object? value) => WriteHex(ms, value, 160 / 8);
    public static void WriteChecksum256(MemoryStream ms, object? value) => WriteHex(ms, value, 256 / 8);
    public static void WriteChecksum512(MemoryStream ms, object? value) => WriteHex(ms, value, 512 / 8);

    public string ReadChecksum160(byte[] data, ref int readIndex) => ReadHex(data, ref readIndex, 160 / 8);
    public string ReadChecksum256(byte[] data, ref int readIndex) => ReadHex(data, ref readIndex, 256 / 8);
    public string ReadChecksum512(byte[] data, ref int readIndex) => ReadHex(data, ref readIndex, 512 / 8);

    public static void WritePermissionLevel(MemoryStream ms, PermissionLevel level)
    {
        WriteName(ms, level.actor);
        WriteName(ms, level.permission);
    }

    public PermissionLevel ReadPermissionLevel(byte[] data, ref int readIndex) =>
        new() { actor = ReadName(data, ref readIndex), permission = ReadName(data, ref readIndex) };

    public static void WriteExtension(MemoryStream ms, Extension extension)
    {
        WriteInteger(ms, extension.type);
        WriteBytes(ms, extension.data ?? []);
    }

    static string Text(object? value) => (string)Given(value);

    static void WriteHex(MemoryStream ms, object? value, int size)
    {
        var bytes = HexStringToByteArray(Text(value));
        ms.Write(bytes.Length == size ? bytes : throw new FormatException("Binary data has incorrect size"));
    }

    static string ReadHex(byte[] data, ref int readIndex, int size) => Convert.ToHexStringLower(Take(data, ref readIndex, size));

    ReadOnlySpan<byte> TakeCounted(byte[] data, ref int readIndex)
    {
        var count = checked((int)ReadVarUint32(data, ref readIndex));
        return Take(data, ref readIndex, count);
    }
}
