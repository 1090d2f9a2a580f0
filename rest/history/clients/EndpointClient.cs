using System.Globalization;
using System.Runtime.CompilerServices;
using ChainHistory.Models;
using Moonfable.Rest;

namespace ChainHistory.Clients;

/// <summary>How every history client turns arguments into a request. A missing argument fails the task, and nothing is sent.</summary>
public abstract class EndpointClient(IHttpHandler httpHandler, string? baseUrl) : ClientExtensions
{
    public const string DefaultBaseUrl = "https://wax.eosphere.io/";

    /// <summary>Read anew by every request. Closing slashes make no difference.</summary>
    public string? BaseUrl { get; set; } = baseUrl;

    private protected static QueryPair Required(string key, object? value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        new(key, value, name);

    private protected static QueryPair Optional(string key, object? value) => new(key, value, RequiredAs: null);

    private protected async Task<T?> Get<T>(string path, CancellationToken cancellationToken, params QueryPair[] query) =>
        await httpHandler.GetJsonAsync<T>(UrlOf(path) + Render(query), cancellationToken);

    private protected async Task<T?> Post<T>(string path, object? body, CancellationToken cancellationToken) =>
        await httpHandler.PostJsonAsync<T>(UrlOf(path), body, cancellationToken);

    string UrlOf(string path) => BaseUrl?.TrimEnd('/') + path;

    string Render(QueryPair[] query)
    {
        var pairs = new List<string>();
        foreach (var (key, value, requiredAs) in query)
        {
            if (requiredAs is not null) ArgumentNullException.ThrowIfNull(value, requiredAs);
            if (value is null) continue;
            var text = ConvertToString(value, CultureInfo.InvariantCulture);
            pairs.Add($"{Uri.EscapeDataString(key)}={UriText.Escape(text, requiredAs ?? key)}");
        }
        return pairs.Count == 0 ? "" : "?" + string.Join('&', pairs);
    }

    /// <param name="RequiredAs">The parameter to blame when the value is null, or null when it may be left out.</param>
    private protected readonly record struct QueryPair(string Key, object? Value, string? RequiredAs);
}
