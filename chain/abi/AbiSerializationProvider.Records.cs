/*
 * Decodes binary data into .NET types without an ABI. The public entry points all lead to
 * ReadMember, or to ReadElements for a list, and these two call each other down through nested
 * records, lists and nullable values. The position moves along by reference, and each outermost
 * call makes one ReadBudget that all its nested reads share. Reordering, adding or removing a
 * public field in a record changes which bytes are read into it.
 */
using System.Collections;
using System.Reflection;
using Chainwright.Core.DataAttributes;
using Chainwright.Core.Helpers;

namespace Chainwright.Core.Providers;

// Reading without an ABI: a record's public fields, in their declared order, are the description.
public partial class AbiSerializationProvider
{
    public T DeserializeType<T>(string dataHex) => DeserializeType<T>(SerializationHelper.HexStringToByteArray(dataHex));

    public T DeserializeType<T>(byte[] data)
    {
        // Reading starts at the first byte, and where it ended is not reported; callers with more
        // data behind the value need the overload that takes readIndex.
        var readIndex = 0;
        return ReadType<T>(data, ref readIndex);
    }

    public T DeserializeType<T>(byte[] data, ref int readIndex) => ReadType<T>(data, ref readIndex);

    public T ReadType<T>(byte[] data, ref int readIndex) => (T)ReadType(data, typeof(T), ref readIndex)!;

    public object? ReadType(byte[] data, Type objectType, ref int readIndex) =>
        ReadMember(data, objectType, [], ref readIndex, new ReadBudget(data), depth: 0);

    public IList ReadCollectionType(byte[] data, Type objectType, ref int readIndex) =>
        ReadElements(data, objectType, ref readIndex, new ReadBudget(data), depth: 0);

    /// <summary>
    /// Arrays implement IList as well, but they cannot be filled through Add, so they are kept out.
    /// </summary>
    public static bool IsCollection(Type type) => !type.IsArray && type.IsAssignableTo(typeof(IList)) && ListInterfaceOf(type) is not null;

    public static bool IsOptional(Type type) => Nullable.GetUnderlyingType(type) is not null;

    public static bool IsPrimitive(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(byte[]);

    /// <summary>
    /// Serves lists and nullable values alike: List&lt;uint&gt; gives uint through its list
    /// interface, and uint? has no such interface, so its own type argument is taken.
    /// </summary>
    public static Type GetFirstGenericType(Type type) => (ListInterfaceOf(type) ?? type).GenericTypeArguments[0];

    /// <summary>
    /// The attribute's name wins. Otherwise the .NET name in lower case serves, so ushort, which is
    /// UInt16, becomes "uint16"; bool and byte[] need their own cases because they would give
    /// "boolean" and "byte[]".
    /// </summary>
    public static string GetNormalizedReaderName(Type type, IEnumerable<Attribute>? customAttributes = null) =>
        customAttributes?.OfType<AbiFieldTypeAttribute>().FirstOrDefault()?.AbiType
        ?? (type == typeof(bool) ? "bool" : type == typeof(byte[]) ? "bytes" : type.Name.ToLowerInvariant());

    static Type? ListInterfaceOf(Type type) => type.GetInterface(typeof(IList<>).Name);

    object? ReadMember(byte[] data, Type type, Attribute[] attributes, ref int position, ReadBudget budget, int depth)
    {
        budget.Spend(depth);
        // A DateTime is read here only if its field carries the attribute, which names the
        // encoding to use.
        if (IsPrimitive(type) || attributes is not [] && type == typeof(DateTime))
            return Predefined(TypeReaders, GetNormalizedReaderName(type, attributes))(data, ref position);
        if (IsCollection(type)) return ReadElements(data, type, ref position, budget, depth);
        // The flag comes first, and a false one is the whole value. The attributes are passed on
        // so that a nullable DateTime keeps its encoding.
        if (IsOptional(type))
            return ReadBool(data, ref position)
                ? ReadMember(data, GetFirstGenericType(type), attributes, ref position, budget, depth + 1)
                : null;

        var record = Activator.CreateInstance(type)!;
        // Reflection promises no order, so the fields are sorted by metadata token, which follows
        // the order of declaration within a type.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken))
        {
            Attribute[] marks = [.. field.GetCustomAttributes<AbiFieldTypeAttribute>()];
            field.SetValue(record, ReadMember(data, field.FieldType, marks, ref position, budget, depth + 1));
        }
        return record;
    }

    IList ReadElements(byte[] data, Type listType, ref int position, ReadBudget budget, int depth)
    {
        var (list, elementType) = ((IList)Activator.CreateInstance(listType)!, GetFirstGenericType(listType));
        // The count comes from the data; every element is charged to the budget in ReadMember
        // before it is read, so a huge count does not escape it.
        for (var left = ReadVarUint32(data, ref position); left > 0; left--)
            list.Add(ReadMember(data, elementType, [], ref position, budget, depth + 1));
        return list;
    }
}
