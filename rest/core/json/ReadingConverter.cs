using Newtonsoft.Json;

namespace Moonfable.Rest;

/// <summary>A converter that changes how values are read and leaves writing to the library.</summary>
internal abstract class ReadingConverter : JsonConverter
{
    public sealed override bool CanWrite => false;

    /// <summary>These converters are attached to contracts and members, where the library does not ask.</summary>
    public override bool CanConvert(Type objectType) => true;

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    protected static JsonSerializationException Misfit(JsonReader reader, Type type) =>
        new($"{reader.TokenType} '{reader.Value}' does not fit {type.Name}. Path '{reader.Path}'.");
}
