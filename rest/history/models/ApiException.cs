namespace ChainHistory.Models;

/// <summary>A response message did not fit its record. Failed requests raise <see cref="Exceptions.ApiException"/> instead.</summary>
public class ApiException(
    string message, int statusCode, string? response, IReadOnlyDictionary<string, IEnumerable<string>> headers, Exception? innerException)
    : Exception($"{message}\n\nStatus: {statusCode}\nResponse: \n{Excerpt(response)}", innerException)
{
    const int ExcerptLength = 512;

    public int StatusCode { get; } = statusCode;

    /// <summary>The whole text; the message holds only its beginning.</summary>
    public string? Response { get; } = response;

    public IReadOnlyDictionary<string, IEnumerable<string>> Headers { get; } = headers;

    public override string ToString() => $"HTTP Response: \n\n{Response}\n\n{base.ToString()}";

    static string Excerpt(string? response) => response?[..Math.Min(response.Length, ExcerptLength)] ?? "(null)";
}

public class ApiException<TResult>(
    string message, int statusCode, string? response, IReadOnlyDictionary<string, IEnumerable<string>> headers, TResult result,
    Exception? innerException)
    : ApiException(message, statusCode, response, headers, innerException)
{
    public TResult Result { get; } = result;
}
