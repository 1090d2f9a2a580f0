using System.Globalization;
using Moonfable.Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Chainwright.Core;

/// <summary>JSON as a chain node speaks it: bytes are hex, dates carry no zone, and a text that looks like a date stays a text.</summary>
public static class ChainJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Unspecified,
        Converters = { new HexConverter(), new VariantConverter(), new ClockReadingConverter() },
    };

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>As <see cref="Serialize"/>, for the body of a request.</summary>
    /// <param name="argument">The argument that the body is written from.</param>
    /// <exception cref="ArgumentException">A text in the value holds half of a surrogate pair, which has no UTF-8 form.</exception>
    public static string SerializeBody(object? value, string argument)
    {
        // The writer leaves surrogates unescaped, so a lone one in any text of the value is a lone one in the body.
        var json = Serialize(value);
        WholeText.Require(json, argument, "the body");
        return json;
    }

    /// <summary>An empty text reads as null.</summary>
    public static T? Deserialize<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    /// <summary>Reads an untyped value of a record as the type that the caller knows it to be.</summary>
    public static T? ToTyped<T>(JToken json) => json.ToObject<T>(JsonSerializer.Create(Settings));

    sealed class HexConverter : JsonConverter<byte[]>
    {
        public override void WriteJson(JsonWriter writer, byte[]? value, JsonSerializer serializer) =>
            writer.WriteValue(value is null ? null : Convert.ToHexStringLower(value));

        public override byte[]? ReadJson(JsonReader reader, Type type, byte[]? existing, bool hasExisting, JsonSerializer serializer)
        {
            if (serializer.Deserialize<string>(reader) is not { } hex) return null;
            try
            {
                return Convert.FromHexString(hex);
            }
            catch (FormatException)
            {
                throw new JsonSerializationException($"{reader.Path} is not hex.");
            }
        }
    }

    // A variant is written as [type name, value].
    sealed class VariantConverter : JsonConverter<KeyValuePair<string, object?>>
    {
        public override void WriteJson(JsonWriter writer, KeyValuePair<string, object?> value, JsonSerializer serializer) =>
            serializer.Serialize(writer, new[] { value.Key, value.Value });

        public override KeyValuePair<string, object?> ReadJson(
            JsonReader reader, Type type, KeyValuePair<string, object?> existing, bool hasExisting, JsonSerializer serializer) =>
            serializer.Deserialize<object?[]>(reader) is [string name, var value]
                ? new(name, value)
                : throw new JsonSerializationException($"{reader.Path} is not a variant.");
    }

    // The reader's own conversion would move a date with an offset into this machine's zone. A date is written as its UTC clock
    // reading, without a zone, so that a local one means the same moment here as in a packed transaction.
    sealed class ClockReadingConverter : JsonConverter
    {
        // ISO 8601 as nodes write it; a looser text could be read as another moment, such as "12:00" as noon today.
        static readonly string[] IsoForms = ["yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-ddK"];

        public override bool CanConvert(Type type) => type == typeof(DateTime) || type == typeof(DateTime?);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            writer.WriteValue(value is DateTime { Kind: DateTimeKind.Local } local ? local.ToUniversalTime() : value);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            var text = serializer.Deserialize<string>(reader);
            if (string.IsNullOrEmpty(text) && type == typeof(DateTime?)) return null;
            return DateTimeOffset.TryParseExact(text, IsoForms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                ? DateTime.SpecifyKind(date.UtcDateTime, DateTimeKind.Unspecified)
                : throw new JsonSerializationException($"\"{text}\" at {reader.Path} is not a date.");
        }
    }
}
