/*
 * Serves as the base of EndpointClient, whose Render calls ConvertToString for each query value.
 * The reading side parses a body through RestJson and turns a JSON failure into the ApiException
 * of this namespace, with status and headers attached.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Moonfable.Rest;
using Newtonsoft.Json;

namespace ChainHistory.Models;

/// <summary>The conversions that the history clients share: query values to text, and response messages to records.</summary>
public class ClientExtensions
{
    /// <summary>Whether a read keeps the body's text beside the record.</summary>
    internal bool ReadResponseAsString { get; set; }

    /// <summary>
    /// Order matters: byte[] is also an Array, so it must match first. Bytes 1 and 2 give "AQI=",
    /// while an int array of 1 and 2 gives "1,2". An undefined enum value falls through to its
    /// number.
    /// </summary>
    internal string ConvertToString(object? value, CultureInfo cultureInfo) => value switch
    {
        Enum member when Enum.IsDefined(member.GetType(), member) => WireText(member),
        bool flag => flag ? "true" : "false",
        byte[] bytes => Convert.ToBase64String(bytes),
        Array items => string.Join(',', items.Cast<object?>().Select(item => ConvertToString(item, cultureInfo))),
        _ => Convert.ToString(value, cultureInfo) ?? "",
    };

    internal virtual async Task<ObjectResponseResult<T>> ReadObjectResponseAsync<T>(
        HttpResponseMessage? response, IReadOnlyDictionary<string, IEnumerable<string>> headers, CancellationToken cancellationToken)
    {
        if (response?.Content is null) return new(default, "");

        var text = await response.Content.ReadAsStringAsync(CancellationToken.None);
        // The body is read as text either way; form only words the error message. When the text is
        // not kept, the exception's Response is empty too.
        var (keptText, form) = ReadResponseAsString ? (text, "string") : ("", "stream");
        try
        {
            return new(RestJson.Read<T>(text), keptText);
        }
        catch (JsonException failure)
        {
            var message = $"Could not deserialize the response body {form} as {typeof(T).FullName}.";
            throw new ApiException(message, (int)response.StatusCode, keptText, headers, failure);
        }
    }

    static string WireText(Enum member)
    {
        var name = member.ToString();
        var marker = member.GetType().GetField(name)?.GetCustomAttribute<EnumMemberAttribute>();
        // Without the attribute the member's number is sent; with it, its Value, or the member's
        // name when that is null.
        return marker is null ? member.ToString("D") : marker.Value ?? name;
    }

    public readonly struct ObjectResponseResult<T>(T? responseObject, string responseText)
    {
        public T? Object { get; } = responseObject;
        public string Text { get; } = responseText;
    }
}
