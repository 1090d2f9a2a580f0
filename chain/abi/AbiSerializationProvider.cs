using Chainwright.Core.Api.v1;
using Chainwright.Core.Helpers;

namespace Chainwright.Core.Providers;

/// <summary>
/// Turns values into the chain's binary encoding and back, as an ABI describes them. A struct is a dictionary or an object
/// with matching members, an array any collection, an absent optional null, and a variant a
/// <see cref="KeyValuePair{TKey,TValue}"/> of a type name and an object. One provider serves one thread at a time.
/// </summary>
public partial class AbiSerializationProvider : IAbiSerializationProvider
{
    public AbiSerializationProvider() => RegisterBuiltInTypes();

    public AbiSerializationProvider(EosApi? api) : this() => Api = api;

    public virtual EosApi? Api { get; set; }

    public virtual byte[] Serialize(object? value, string type) => ToBytes(ms => Predefined(TypeWriters, type)(ms, value));

    public virtual T Deserialize<T>(byte[] value, string type)
    {
        var readIndex = 0;
        return (T)Predefined(TypeReaders, type)(value, ref readIndex)!;
    }

    public virtual byte[] SerializeStructData(object? value, AbiStruct abiStruct, Abi abi) =>
        ToBytes(ms => WriteAbiType(ms, value, abiStruct.name ?? "", abi, false));

    public byte[] SerializeTypeData(string typeName, object? value, Abi abi) =>
        value is null ? [] : ToBytes(ms => WriteAbiStruct(ms, value, abi.GetStruct(typeName), abi));

    public byte[] SerializeTypeData(object? value, AbiType abiType, Abi abi) =>
        ToBytes(ms => WriteAbiType(ms, value, abiType.type ?? "", abi, false));

    public virtual Dictionary<string, object?> DeserializeStructData(string structType, string dataHex, Abi abi) =>
        DeserializeStructData<Dictionary<string, object?>>(structType, dataHex, abi);

    public T DeserializeStructData<T>(string structType, string dataHex, Abi abi)
    {
        var readIndex = 0;
        return DeserializeStructData<T>(structType, dataHex, abi, ref readIndex);
    }

    public T DeserializeStructData<T>(string structType, string dataHex, Abi abi, ref int readIndex) =>
        DeserializeStructData<T>(structType, SerializationHelper.HexStringToByteArray(dataHex), abi, ref readIndex);

    public virtual T DeserializeStructData<T>(string structType, byte[] data, Abi abi, ref int readIndex) =>
        ReadAbiStruct<T>(data, abi.GetStruct(structType), abi, ref readIndex);

    public void WriteAbiType(MemoryStream ms, object? value, string type, Abi abi, bool isBinaryExtensionAllowed) =>
        new AbiWriter(this, abi, ms).Write(value, type, isBinaryExtensionAllowed, depth: 0);

    /// <summary>A null <paramref name="value"/> writes nothing. Inside another value a null struct is an error.</summary>
    public void WriteAbiStruct(MemoryStream ms, object? value, AbiStruct abiStruct, Abi abi) =>
        new AbiWriter(this, abi, ms).WriteStruct(value, abiStruct, depth: 0);

    public void WriteAbiVariant(MemoryStream ms, object? value, Variant abiVariant, Abi abi, bool isBinaryExtensionAllowed) =>
        new AbiWriter(this, abi, ms).WriteVariant(value, abiVariant, isBinaryExtensionAllowed, depth: 0);

    public object? ReadAbiType(byte[] data, string type, Abi abi, ref int readIndex, bool isBinaryExtensionAllowed) =>
        new AbiReader(this, abi, data).Read(type, ref readIndex, isBinaryExtensionAllowed, depth: 0);

    public Dictionary<string, object?> ReadAbiStruct(byte[] data, AbiStruct abiStruct, Abi abi, ref int readIndex) =>
        ReadAbiStruct<Dictionary<string, object?>>(data, abiStruct, abi, ref readIndex);

    /// <typeparam name="T">A string-keyed dictionary, or a record whose members take the fields just as they are read.</typeparam>
    public T ReadAbiStruct<T>(byte[] data, AbiStruct abiStruct, Abi abi, ref int readIndex) =>
        (T)new AbiReader(this, abi, data).ReadStruct(Activator.CreateInstance<T>()!, abiStruct, ref readIndex, depth: 0);

    public KeyValuePair<string, object?> ReadAbiVariant(
        byte[] data, Variant abiVariant, Abi abi, ref int readIndex, bool isBinaryExtensionAllowed) =>
        new AbiReader(this, abi, data).ReadVariant(abiVariant, ref readIndex, isBinaryExtensionAllowed, depth: 0);

    static byte[] ToBytes(Action<MemoryStream> write)
    {
        using var ms = new MemoryStream();
        write(ms);
        return ms.ToArray();
    }

    static T Predefined<T>(Dictionary<string, T> codecs, string type) =>
        codecs.TryGetValue(type, out var codec) ? codec : throw new ArgumentException(
            $"struct type {type} not found in predifined types, use a different method while providing an ABI to serialize this type.");
}
