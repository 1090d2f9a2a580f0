using Newtonsoft.Json;

namespace Tetherline;

/// <summary>JSON for the relay's messages and for stored sessions. A text that looks like a date stays as it is.</summary>
static class LinkJson
{
    static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>No text reads as null.</summary>
    public static T? Read<T>(string? json) => JsonConvert.DeserializeObject<T>(json ?? "", Settings);
}
