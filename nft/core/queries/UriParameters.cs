using System.Globalization;
using System.Text;
using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>The values of a query, rendered in the order of the builder's keys whatever the order in which they were set.</summary>
public abstract class UriParameters(string[] keys)
{
    readonly string?[] values = new string?[keys.Length];

    /// <summary>A "?" and then "&amp;key=value" for each parameter that is set. Flags read "True" and "False".</summary>
    public string Build()
    {
        var query = new StringBuilder("?");
        foreach (var (key, value) in keys.Zip(values))
        {
            if (!string.IsNullOrEmpty(value)) query.Append($"&{key}={Escape(key, value)}");
        }
        return query.ToString();
    }

    private protected void Store(string key, IConvertible? value) =>
        values[Array.IndexOf(keys, key)] = value?.ToString(CultureInfo.InvariantCulture);

    // Commas stay, since they separate the items of a list, and some lists arrive already joined.
    static string Escape(string key, string value) => string.Join(',', value.Split(',').Select(item => UriText.Escape(item, key)));
}

/// <summary>Adds chaining. A setter replaces the earlier value; a null or empty text, or an empty list, unsets it.</summary>
public abstract class UriParameters<TSelf>(string[] keys) : UriParameters(keys) where TSelf : UriParameters<TSelf>
{
    private protected TSelf Set(string key, IConvertible? value)
    {
        Store(key, value);
        return (TSelf)this;
    }

    private protected TSelf Set(string key, string?[] items) => Set(key, string.Join(',', items));
}
