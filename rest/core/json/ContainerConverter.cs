/*
 * Reads JSON objects and arrays into newly made records, lists and arrays. The contract resolver
 * in RestJson asks Reads whether a type qualifies and, if no other converter is set, attaches the
 * shared instance. ReadJson then checks the opening token, creates an empty container and has the
 * serializer fill it.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Moonfable.Rest;

/// <summary>Reads records, lists and arrays, and refuses the empty text that the library would take for null.</summary>
internal sealed class ContainerConverter : ReadingConverter
{
    public static readonly ContainerConverter Instance = new();

    /// <summary>
    /// A public parameterless constructor is required because ReadJson creates the object through
    /// Activator.
    /// </summary>
    public static bool Reads(JsonContract contract) => contract switch
    {
        JsonObjectContract { DefaultCreator: not null, DefaultCreatorNonPublic: false, OverrideCreator: null } =>
            contract.UnderlyingType.IsClass && contract.UnderlyingType != typeof(object),
        JsonArrayContract => contract.UnderlyingType.IsSZArray || IsList(contract.UnderlyingType),
        _ => false,
    };

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.TokenType is not (JsonToken.StartObject or JsonToken.StartArray)) throw Misfit(reader, objectType);
        if (objectType.IsArray) return ReadArray(reader, objectType.GetElementType()!, serializer);

        var container = Activator.CreateInstance(objectType)!;
        // Populate fills the existing object without consulting its type's converter;
        // deserializing to the same type would come back here endlessly.
        serializer.Populate(reader, container);
        return container;
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static Array ReadArray(JsonReader reader, Type elementType, JsonSerializer serializer)
    {
        // The item count is known only once the JSON array ends, so a list gathers the items
        // first.
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        serializer.Populate(reader, items);
        var array = Array.CreateInstance(elementType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
