using Newtonsoft.Json;

namespace Moonfable.Rest;

/// <summary>Fills a text from any JSON value; whatever is not a string is kept as its JSON.</summary>
internal sealed class JsonTextConverter : ReadingConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        RestJson.AsText(serializer.Deserialize(reader));
}
