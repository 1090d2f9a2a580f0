using System.Buffers.Binary;

namespace Moonfable.Rest;

/// <summary>Adds the way back from an encoded account name to its text.</summary>
public abstract class NameDecodingChainEncoding : ChainEncoding
{
    /// <summary>Reads the first eight bytes.</summary>
    public static string ByteArrayToNameString(byte[] binary)
    {
        ArgumentNullException.ThrowIfNull(binary);
        return ConvertULongToName(BinaryPrimitives.ReadUInt64LittleEndian(binary));
    }

    public static string ConvertULongToName(ulong ulongName)
    {
        Span<char> name = stackalloc char[NameLength];
        for (var i = 0; i < NameLength; i++)
        {
            var (shift, mask) = SymbolField(i);
            name[i] = CharMap[(int)((ulongName >> shift) & mask)];
        }
        return name.TrimEnd('.').ToString();
    }
}
