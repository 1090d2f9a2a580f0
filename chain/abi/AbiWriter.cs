/*
 * Encodes a value by walking its ABI type and the value side by side, appending to one stream.
 * Write uses a built-in writer if the type has one; otherwise it takes one mark off the resolved
 * type, or follows a struct or variant, and recurses with a greater depth. Struct fields go
 * through WriteField, which decides whether a field is written, left out or refused. The flag
 * extensionLeftOut lasts as long as the writer, so an instance serves one outermost value.
 */
using System.Collections;
using Chainwright.Core.Api.v1;
using Newtonsoft.Json.Linq;
using static Chainwright.Core.Providers.AbiSerializationProvider;

namespace Chainwright.Core.Providers;

/// <summary>Writes one value by an ABI.</summary>
sealed class AbiWriter(AbiSerializationProvider provider, Abi abi, MemoryStream ms) : AbiWalker(abi)
{
    // Only the end of the data says that an extension field is absent: whatever came after would be read as that field.
    bool extensionLeftOut;

    public void Write(object? value, string type, bool extensionAllowed, int depth)
    {
        CheckDepth(depth);
        if (provider.GetTypeSerializerAndCache(type, provider.TypeWriters, Abi) is { } builtIn)
        {
            // Built-in writers cast to .NET types such as bool or DateTime, so a JSON token is
            // converted first, by the name of the built-in type rather than by the alias.
            builtIn(ms, value is JToken json ? JsonValues.ToBuiltIn(json, provider.FindBuiltIn(type, provider.TypeWriters, Abi)!) : value);
            return;
        }

        // Marks come off from the right, one per call: "name[]?" writes a presence byte, then an
        // element count, then the names.
        var resolved = Resolve(type);
        if (Before(ExtensionMark, resolved) is { } extended)
            Write(value, extensionAllowed ? extended : throw ExtensionNotAllowed(), true, depth + 1);
        else if (Before(OptionalMark, resolved) is { } present) WriteOptional(value, present, extensionAllowed, depth);
        else if (Before(ArrayMark, resolved) is { } element) WriteArray(value, element, depth);
        else if (Abi.FindStruct(resolved) is { } abiStruct) WriteStruct(value, abiStruct, depth);
        else WriteVariant(value, Abi.FindVariant(resolved) ?? throw UnknownType(), extensionAllowed, depth);
    }

    public void WriteStruct(object? value, AbiStruct abiStruct, int depth)
    {
        // Base structs recurse here without passing through Write, so this check is what stops a
        // struct that is its own ancestor.
        CheckDepth(depth);
        if (value is null || JsonValues.IsNull(value))
        {
            if (depth > 0) throw new InvalidDataException($"Missing value of struct {abiStruct.name}");
            return;
        }

        // The fields of the base precede the struct's own, and are looked up in the same value: a
        // derived value is flat, not nested.
        if (BaseOf(abiStruct) is { } baseStruct) WriteStruct(value, baseStruct, depth + 1);
        foreach (var field in abiStruct.fields ?? []) WriteField(value, abiStruct, field, depth);
    }

    public void WriteVariant(object? value, Variant variant, bool extensionAllowed, int depth)
    {
        // The pair must be exactly a KeyValuePair of string and object, since generic structs do
        // not convert to one another. JSON has no pairs, so there a variant is an array of two,
        // such as ["name", "alice"].
        var (type, chosen) = value switch
        {
            KeyValuePair<string, object?> pair => pair,
            JArray and [JValue { Value: string name }, var json] => new(name, json),
            _ => throw new InvalidCastException($"A value of variant {variant.name} must be a pair of a type name and a value."),
        };
        var index = variant.types?.IndexOf(type) ?? -1;
        // The tag is the type's position in the variant's list, matched by exact name. An unknown
        // type throws before the tag is written.
        WriteVarUint32(ms, index >= 0 ? index : throw new InvalidDataException($"type {type} is not valid for variant"));
        Write(chosen, type, extensionAllowed, depth + 1);
    }

    void WriteField(object owner, AbiStruct abiStruct, AbiField field, int depth)
    {
        var found = StructMembers.TryGet(owner, field.name ?? "", out var value);
        // An extension counts as absent when its value is null and it holds no optional, or when a
        // keyed value has no such entry. An object without the member is refused below instead,
        // because its type does not match the struct.
        if (IsExtension(field) && (found ? IsUnset(value, field) : StructMembers.IsKeyed(owner)))
        {
            extensionLeftOut = true;
            return;
        }

        // Once an extension is left out, a later field that has a value is "Unexpected": its bytes
        // would be read as the absent one.
        if (!found || extensionLeftOut)
            throw new InvalidDataException($"{(found ? "Unexpected" : "Missing")} {abiStruct.name}.{field.name} (type={field.type})");
        if (JsonValues.IsNull(value) && !IsOptional(field.type ?? ""))
            throw new InvalidDataException($"{abiStruct.name}.{field.name} is null, and needs a value of type {field.type}.");
        // A struct field is where an extension may stand; array elements pass false.
        Write(value, field.type ?? "", extensionAllowed: true, depth + 1);
    }

    // Null is a value only of an optional, or of an extension that holds one.
    bool IsOptional(string type) =>
        Resolve(type) is var resolved && (Before(OptionalMark, resolved) is not null || Before(ExtensionMark, resolved) is { } extended && IsOptional(extended));

    // Null is a value of its own where the extension holds an optional.
    bool IsUnset(object? value, AbiField extension) =>
        JsonValues.IsNull(value) && Before(OptionalMark, Resolve(Before(ExtensionMark, extension.type)!)) is null;

    void WriteOptional(object? value, string type, bool extensionAllowed, int depth)
    {
        var isPresent = !JsonValues.IsNull(value);
        WriteBool(ms, isPresent);
        if (isPresent) Write(value, type, extensionAllowed, depth + 1);
    }

    void WriteArray(object? value, string elementType, int depth)
    {
        // Strings, JSON scalars and JSON objects can be enumerated too, and would otherwise be
        // written as arrays of their parts.
        if (value is not IEnumerable sequence || value is string or JValue or JObject)
            throw new InvalidCastException($"A value of {elementType}{ArrayMark} must be a collection.");

        // The count precedes the elements, so a lazy sequence is listed first and enumerated just
        // once.
        var elements = sequence.Cast<object?>().ToList();
        WriteVarUint32(ms, elements.Count);
        foreach (var element in elements)
        {
            // Only the last element may lack an extension field. Of two structs, the first without
            // it, the second would supply the missing bytes.
            if (extensionLeftOut) throw new InvalidDataException($"Unexpected {elementType} after an element that lacks an extension field");
            Write(element, elementType, extensionAllowed: false, depth + 1);
        }
    }
}
