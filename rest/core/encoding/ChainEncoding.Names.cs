using System.Buffers.Binary;

namespace Moonfable.Rest;

// An account name packs twelve 5-bit symbols, the first at the top, and a thirteenth of 4 bits into 64.
public abstract partial class ChainEncoding
{
    private protected const string CharMap = ".12345abcdefghijklmnopqrstuvwxyz";
    private protected const int NameLength = 13;

    /// <summary>A character that no name may hold counts as ".".</summary>
    public static byte CharToSymbol(char c) => (byte)Math.Max(CharMap.IndexOf(c), 0);

    /// <summary>Nothing is refused: characters after the thirteenth are dropped.</summary>
    public static ulong ConvertNameToLong(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var value = 0UL;
        for (var i = 0; i < Math.Min(name.Length, NameLength); i++)
        {
            var (shift, mask) = SymbolField(i);
            value |= (CharToSymbol(name[i]) & mask) << shift;
        }
        return value;
    }

    public static byte[] ConvertNameToBytes(string name)
    {
        var bytes = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, ConvertNameToLong(name));
        return bytes;
    }

    private protected static (int Shift, ulong Mask) SymbolField(int index) =>
        index < NameLength - 1 ? (64 - 5 * (index + 1), 0b11111UL) : (0, 0b1111UL);
}
