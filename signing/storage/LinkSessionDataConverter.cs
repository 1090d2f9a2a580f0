/*
 * Turns the abstract session data into JSON and back by storing the concrete class name beside it,
 * because the JSON alone would not tell a reader which class to create.
 */
using Newtonsoft.Json;

namespace Tetherline;

/// <summary>Writes session data as one JSON string, which holds the record's class name and, as a string again, its own JSON.</summary>
public class LinkSessionDataConverter : JsonConverter<LinkSessionDataBase>
{
    public override void WriteJson(JsonWriter writer, LinkSessionDataBase? value, JsonSerializer serializer) =>
        writer.WriteValue(
            value is null ? null : LinkJson.Write(new SerializableLinkSessionWrapper(value.GetType().Name, LinkJson.Write(value))));

    /// <summary>
    /// The class name picks the arm, so "LinkFallbackSessionData" yields that class, and an unknown
    /// or missing name throws InvalidDataException. A new data class needs an arm here and another
    /// in LinkSession.Restore.
    /// </summary>
    public override LinkSessionDataBase? ReadJson(
        JsonReader reader, Type type, LinkSessionDataBase? existing, bool hasExisting, JsonSerializer serializer) =>
        LinkJson.Read<SerializableLinkSessionWrapper>(serializer.Deserialize<string>(reader)) switch
        {
            null => null,
            (nameof(LinkChannelSessionData), var json) => LinkJson.Read<LinkChannelSessionData>(json),
            (nameof(LinkFallbackSessionData), var json) => LinkJson.Read<LinkFallbackSessionData>(json),
            var other => throw new InvalidDataException($"Unknown SerializableLinkSessionWrapper.Data of type {other.Type}"),
        };
}

public record SerializableLinkSessionWrapper([property: JsonProperty("type")] string? Type, [property: JsonProperty("data")] string? Data);
