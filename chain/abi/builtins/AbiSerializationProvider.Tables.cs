namespace Chainwright.Core.Providers;

// The 32 built-in types by name, and what their codecs share.
public partial class AbiSerializationProvider
{
    /// <summary>Reads one value and leaves <paramref name="readIndex"/> just after it.</summary>
    public delegate object? ReaderDelegate(byte[] data, ref int readIndex);

    delegate T Reader<out T>(byte[] data, ref int readIndex);

    public Dictionary<string, Action<MemoryStream, object?>> TypeWriters { get; set; } = [];
    public Dictionary<string, ReaderDelegate> TypeReaders { get; set; } = [];

    void RegisterBuiltInTypes()
    {
        Register("int8", WriteInt8, ReadInt8);
        Register("uint8", WriteByte, ReadByte);
        Register("int16", WriteInt16, ReadInt16);
        Register("uint16", WriteUint16, ReadUint16);
        Register("int32", WriteInt32, ReadInt32);
        Register("uint32", WriteUint32, ReadUint32);
        Register("int64", WriteInt64, ReadInt64);
        Register("uint64", WriteUint64, ReadUint64);
        Register("int128", WriteInt128, ReadInt128);
        Register("uint128", WriteUInt128, ReadUInt128);
        Register("varuint32", WriteVarUint32, ReadVarUint32);
        Register("varint32", WriteVarInt32, ReadVarInt32);
        Register("float32", WriteFloat32, ReadFloat32);
        Register("float64", WriteFloat64, ReadFloat64);
        Register("float128", WriteFloat128, ReadFloat128);
        Register("bytes", WriteBytes, ReadBytes);
        Register("bool", WriteBool, ReadBool);
        Register("string", WriteString, ReadString);
        Register("name", WriteName, ReadName);
        Register("asset", WriteAsset, ReadAsset);
        Register("time_point", WriteTimePoint, ReadTimePoint);
        Register("time_point_sec", WriteTimePointSec, ReadTimePointSec);
        Register("block_timestamp_type", WriteBlockTimestampType, ReadBlockTimestampType);
        Register("symbol_code", WriteSymbolCode, ReadSymbolCode);
        Register("symbol", WriteSymbolString, ReadSymbolString);
        Register("checksum160", WriteChecksum160, ReadChecksum160);
        Register("checksum256", WriteChecksum256, ReadChecksum256);
        Register("checksum512", WriteChecksum512, ReadChecksum512);
        Register("public_key", WritePublicKey, ReadPublicKey);
        Register("private_key", WritePrivateKey, ReadPrivateKey);
        Register("signature", WriteSignature, ReadSignature);
        Register("extended_asset", WriteExtendedAsset, ReadExtendedAsset);
    }

    void Register<T>(string type, Action<MemoryStream, object?> write, Reader<T> read)
    {
        TypeWriters.Add(type, write);
        TypeReaders.Add(type, (byte[] data, ref int readIndex) => read(data, ref readIndex));
    }

    // The platform's conversions would quietly turn null into 0.
    static object Given(object? value) => value ?? throw new ArgumentNullException(nameof(value));

    static ReadOnlySpan<byte> Take(byte[] data, ref int readIndex, long count)
    {
        if (count > data.Length - readIndex)
            throw new ArgumentOutOfRangeException(
                nameof(data), $"{count} bytes are needed at {readIndex}, but the data ends at {data.Length}.");
        var taken = data.AsSpan(readIndex, (int)count);
        readIndex += taken.Length;
        return taken;
    }

    static void WriteList<T>(MemoryStream ms, List<T>? items, Action<MemoryStream, T> write)
    {
        WriteVarUint32(ms, items?.Count ?? 0);
        foreach (var item in items ?? []) write(ms, item);
    }

    // The count is not trusted with an allocation: a false one runs into the end of the data.
    List<T> ReadList<T>(byte[] data, ref int readIndex, Reader<T> read)
    {
        List<T> items = [];
        for (var left = ReadVarUint32(data, ref readIndex); left > 0; left--) items.Add(read(data, ref readIndex));
        return items;
    }
}
