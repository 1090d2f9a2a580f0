using System.Buffers.Binary;

namespace Chainwright.Core.Helpers;

// A name packs twelve characters of five bits and a thirteenth of four into 64 bits, the first character on top.
// These helpers are lenient: a character outside the map becomes '.', and surplus ones are dropped.
public static partial class SerializationHelper
{
    public const string Charmap = ".12345abcdefghijklmnopqrstuvwxyz";

    const int NameLength = 13;

    public static byte CharToSymbol(char character) => (byte)Math.Max(Charmap.IndexOf(character), 0);

    public static ulong ConvertNameToLong(string name)
    {
        ulong value = 0;
        for (var i = 0; i < NameLength; i++)
        {
            var bits = BitsOfCharacter(i);
            var symbol = i < name.Length ? CharToSymbol(name[i]) : 0u;
            value = value << bits | symbol & (1u << bits) - 1;
        }
        return value;
    }

    public static byte[] ConvertNameToBytes(string name)
    {
        var bytes = new byte[sizeof(ulong)];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, ConvertNameToLong(name));
        return bytes;
    }

    public static string ConvertULongToName(ulong value)
    {
        Span<char> name = stackalloc char[NameLength];
        for (var i = NameLength - 1; i >= 0; i--)
        {
            var bits = BitsOfCharacter(i);
            name[i] = Charmap[(int)(value & (1u << bits) - 1)];
            value >>= bits;
        }
        return new string(name.TrimEnd('.'));
    }

    static int BitsOfCharacter(int index) => index == NameLength - 1 ? 4 : 5;
}
