using System.Globalization;
using System.Text;
using Chainwright.Core.Helpers;

namespace SigningRequests;

// The free pairs of a key and bytes that travel with a request.
public partial class SigningRequest
{
    /// <param name="type">A built-in ABI type. Without one, a text is stored as bare UTF-8 and a boolean as one byte.</param>
    public void SetInfoKey(string key, object value, string? type = null) => SetRawInfoKey(key, (type, value) switch
    {
        (not null, _) => serializer.Serialize(value, type),
        (_, string text) => Encoding.UTF8.GetBytes(text),
        (_, bool flag) => [Convert.ToByte(flag)],
        _ => throw new ArgumentException("Invalid value type, expected string or boolean."),
    });

    /// <summary>Takes out every entry of that key, and appends the new one.</summary>
    public void SetRawInfoKey(string key, byte[] value)
    {
        Data.Info.RemoveAll(entry => RequestValues.ToInfoPair(entry)?.Key == key);
        Data.Info.Add(new InfoPair(key, value));
    }

    public Dictionary<string, byte[]?> GetRawInfo() => Data.Info.Select(RequestValues.ToInfoPair).OfType<InfoPair>().ToDictionary(
        pair => pair.Key,
        pair => pair.Value is string hex ? SerializationHelper.HexStringToByteArray(hex) : (byte[]?)pair.Value);

    /// <param name="type">A built-in ABI type.</param>
    public T GetInfo<T>(string key, string type) =>
        GetRawInfo().TryGetValue(key, out var bytes)
            ? serializer.Deserialize<T>(bytes ?? [], type)
            : throw new KeyNotFoundException($"Key {key} not found");

    /// <inheritdoc cref="GetInfo{T}"/>
    public string GetInfo(string key, string type) => GetInfo<object>(key, type) switch
    {
        byte[] bytes => SerializationHelper.ByteArrayToHexString(bytes),
        DateTime date => date.ToString("s", CultureInfo.InvariantCulture),
        var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>Every value, read as an ABI string.</summary>
    public Dictionary<string, string> GetInfos() =>
        GetRawInfo().ToDictionary(entry => entry.Key, entry => serializer.Deserialize<string>(entry.Value ?? [], "string"));
}
