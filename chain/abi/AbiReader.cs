/*
 * Decodes binary data into dictionaries, lists and plain values as an ABI's type names direct.
 * Read is the centre: it tries the built-in codecs, then the extension, optional and array marks,
 * then structs and variants, and those call back into it for their parts. The position is passed
 * by reference through all calls, so each read starts where the previous one stopped. One budget
 * serves the whole reader and is charged at every level, with the depth, before any bytes are
 * taken.
 */
using Chainwright.Core.Api.v1;

namespace Chainwright.Core.Providers;

/// <summary>Reads one value by an ABI.</summary>
sealed class AbiReader(AbiSerializationProvider provider, Abi abi, byte[] data) : AbiWalker(abi)
{
    readonly ReadBudget budget = new(data);

    public object? Read(string type, ref int position, bool extensionAllowed, int depth)
    {
        budget.Spend(depth);
        // Built-in codecs come first, so a name or alias that leads to one is never looked up
        // among the ABI's structs.
        if (provider.GetTypeSerializerAndCache(type, provider.TypeReaders, Abi) is { } builtIn) return builtIn(data, ref position);

        var resolved = Resolve(type);
        if (Before(ExtensionMark, resolved) is { } extended)
            return Read(extensionAllowed ? extended : throw ExtensionNotAllowed(), ref position, true, depth + 1);
        // A presence byte comes first: 0 means null and nothing more is read, while any other
        // value means that the content follows.
        if (Before(OptionalMark, resolved) is { } present)
            return provider.ReadByte(data, ref position) == 0 ? null : Read(present, ref position, extensionAllowed, depth + 1);
        if (Before(ArrayMark, resolved) is { } element) return ReadArray(element, ref position, depth);
        if (Abi.FindStruct(resolved) is { } abiStruct) return ReadStruct(new Dictionary<string, object?>(), abiStruct, ref position, depth);
        return ReadVariant(Abi.FindVariant(resolved) ?? throw UnknownType(), ref position, extensionAllowed, depth);
    }

    /// <returns><paramref name="target"/>, filled.</returns>
    public object ReadStruct(object target, AbiStruct abiStruct, ref int position, int depth)
    {
        budget.Spend(depth);
        // Base fields precede a struct's own in the data: with base {a} and own {b}, a is read
        // before b. Both go into the same target.
        if (BaseOf(abiStruct) is { } baseStruct) ReadStruct(target, baseStruct, ref position, depth + 1);
        foreach (var field in abiStruct.fields ?? [])
        {
            // Data from before an extension field existed simply ends here, and the member is left
            // unset. An ordinary field at the end of the data is still read.
            if (position == data.Length && IsExtension(field)) break;
            StructMembers.Set(target, field.name ?? "", Read(field.type ?? "", ref position, extensionAllowed: true, depth + 1));
        }
        return target;
    }

    public KeyValuePair<string, object?> ReadVariant(Variant variant, ref int position, bool extensionAllowed, int depth)
    {
        var index = provider.ReadVarUint32(data, ref position);
        // The index comes from the data, so it is checked before the cast to int and the lookup.
        if (variant.types is null || index >= variant.types.Count)
            throw new InvalidDataException($"type index {index} is not valid for variant");
        var type = variant.types[(int)index];
        return new(type, Read(type, ref position, extensionAllowed, depth + 1));
    }

    List<object?> ReadArray(string elementType, ref int position, int depth)
    {
        List<object?> elements = [];
        // A count precedes the elements, and 0 gives an empty list. Elements may not be
        // extensions, since an element left out could not be told from the next one.
        for (var left = provider.ReadVarUint32(data, ref position); left > 0; left--)
            elements.Add(Read(elementType, ref position, extensionAllowed: false, depth + 1));
        return elements;
    }
}
