using Newtonsoft.Json;

namespace Moonfable.Rest;

/// <summary>Fills a list of texts from any JSON array; an item that is not a string is kept as its JSON.</summary>
internal sealed class JsonTextListConverter : ReadingConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        serializer.Deserialize<List<object?>>(reader)?.ConvertAll(RestJson.AsText);
}
