using Moonfable.Engine;
using Newtonsoft.Json;

namespace Tetherline;

/// <summary>Writes a private key sealed by the runtime's key store. A key that was stored in the clear is still read.</summary>
sealed class SealedKeyConverter : JsonConverter<string>
{
    static ProtectedKeyStore KeyStore => Runtime.Current.Services.Get<ProtectedKeyStore>();

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
        writer.WriteValue(value is null ? null : KeyStore.Seal(value));

    public override string? ReadJson(JsonReader reader, Type type, string? existing, bool hasExisting, JsonSerializer serializer)
    {
        var text = serializer.Deserialize<string>(reader);
        return text is not null && ProtectedKeyStore.IsSealed(text) ? KeyStore.Unseal(text) : text;
    }
}
