using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Moonfable.Rest;

/// <summary>How the REST packages read answers and write bodies.</summary>
public static class RestJson
{
    const char ByteOrderMark = '\uFEFF';

    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new RecordContracts(),

        // Otherwise a memo that looks like a date is rewritten, and one keyed "$ref" is taken for a reference.
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>A text with no value in it gives the default. An untyped value is a JObject, a JArray or a plain scalar.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T? Read<T>(string text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text.TrimStart(ByteOrderMark), Settings);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>As <see cref="Write"/>, for a body that is sent.</summary>
    /// <param name="argument">The argument that the body is written from.</param>
    /// <exception cref="ArgumentException">A text in the value holds half of a surrogate pair, which has no UTF-8 form.</exception>
    public static string WriteBody(object? value, string argument)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new WholeTextWriter(text, argument);
        JsonSerializer.Create(Settings).Serialize(writer, value);
        return text.ToString();
    }

    /// <summary>An untyped value as text: a string is itself, anything else its JSON.</summary>
    public static string? AsText(object? value) => value is null or string ? (string?)value : Write(value);

    sealed class RecordContracts : DefaultContractResolver
    {
        protected override JsonContract CreateContract(Type objectType)
        {
            var contract = base.CreateContract(objectType);
            if (WholeNumberConverter.Instance.CanConvert(objectType)) contract.Converter ??= WholeNumberConverter.Instance;
            else if (ContainerConverter.Reads(contract)) contract.Converter ??= ContainerConverter.Instance;
            return contract;
        }
    }
}
