using System.Globalization;
using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>
/// One family of GET endpoints. Paths are interpolated strings so that each hole can be escaped as a single segment.
/// Every failure fails the task, and an answer that is empty or null gives no record.
/// </summary>
public abstract class ResourceApi(string baseUrl, IRestHandler httpHandler)
{
    private protected async Task<T?> Get<T>(FormattableString path) => await httpHandler.GetJsonAsync<T>(UrlOf(path));

    private protected async Task<T?> Get<T>(FormattableString path, UriParameters builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        return await httpHandler.GetJsonAsync<T>(UrlOf(path) + builder.Build());
    }

    static string Segment(object? identifier)
    {
        var text = Convert.ToString(identifier, CultureInfo.InvariantCulture) ?? "";

        // Escaping cannot help here: URL parsers decode the dots and then walk the path.
        if (text is "." or "..") throw new ArgumentException($"\"{text}\" is not an identifier");
        return Uri.EscapeDataString(text);
    }

    string UrlOf(FormattableString path) =>
        baseUrl + string.Format(CultureInfo.InvariantCulture, path.Format, [.. path.GetArguments().Select(Segment)]);
}
