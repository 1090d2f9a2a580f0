using System.Collections.Concurrent;
using Moonfable.Engine;

namespace Moonfable.Rest;

/// <summary>
/// The handler behind each package's <c>HttpHandler</c>. A call resumes where it was started: on a runtime's main thread,
/// or on the thread pool in a program without one.
/// </summary>
/// <typeparam name="TChainError">Raised when a failed answer's body is a chain error record.</typeparam>
/// <typeparam name="TFailure">Raised for any other failed answer, and when none came.</typeparam>
public abstract class RestHandler<TChainError, TFailure> : IRestHandler
    where TChainError : ChainErrorException
    where TFailure : FailedAnswerException, new()
{
    // Statics exist once for each pair of type arguments, which gives every package a client and a cache of its own.
    static readonly HttpClient Client = new(new GuardedSending());

    internal static ConcurrentDictionary<string, object?> ResponseCache { get; } = new();

    /// <summary>How long a JSON call may take, from sending to the answer's last byte. It then fails with status 0.</summary>
    public TimeSpan Timeout { get; init; } = WebCall.DefaultTimeout;

    public void ClearResponseCache() => ResponseCache.Clear();

    public Task<T?> PostJsonAsync<T>(string url, object? data) => PostJsonAsync<T>(url, data, CancellationToken.None);

    public async Task<T?> PostJsonAsync<T>(string url, object? data, CancellationToken cancellationToken) =>
        await Fetch<T>(WebCall.PostJson(url, RestJson.WriteBody(data, nameof(data))), cancellationToken);

    public Task<T?> GetJsonAsync<T>(string url) => GetJsonAsync<T>(url, CancellationToken.None);

    public Task<T?> GetJsonAsync<T>(string url, CancellationToken cancellationToken) => Fetch<T>(WebCall.Get(url), cancellationToken);

    public Task<Stream> SendAsync(HttpRequestMessage request) => SendAsync(request, CancellationToken.None);

    public async Task<Stream> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        await BuildSendResponse(await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellationToken));

    public void UpdateResponseDataCache<T>(string hashKey, T responseData) => ResponseCache[hashKey] = responseData;

    public async Task<Stream> BuildSendResponse(HttpResponseMessage response)
    {
        var body = await response.Content.ReadAsStreamAsync();
        if (response.IsSuccessStatusCode) return body;
        throw BuildApiError(await StreamToStringAsync(body) ?? "", (int)response.StatusCode);
    }

    public async Task<string?> StreamToStringAsync(Stream? stream)
    {
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return await reader.ReadToEndAsync();
    }

    /// <summary>The package's own awaiter of a call under way, which each package's <c>ExtensionMethods.GetAwaiter</c> makes.</summary>
    protected abstract WebOperationAwaiter AwaitReply(WebOperation sending);

    async Task<T?> Fetch<T>(WebCall call, CancellationToken cancellationToken)
    {
        RequireWebAddress(call.Url);
        call.Timeout = Timeout;
        var operation = new WebOperation(call, cancellationToken);
        await AwaitReply(operation);
        CheckWebRequestErrors(operation.Reply);
        return RestJson.Read<T>(operation.Reply.Text);
    }

    // Being absolute is not enough: on Linux "/sales/42" is an absolute file URI.
    static void RequireWebAddress(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException($"\"{url}\" is not an http or https address");
    }

    static void CheckWebRequestErrors(WebReply reply)
    {
        if (reply.Outcome == WebOutcome.Success) return;
        throw BuildApiError(reply.Failure ?? reply.Text, reply.StatusCode);
    }

    static Exception BuildApiError(string content, int statusCode) =>
        ReadChainError(content, statusCode) ?? (Exception)new TFailure { StatusCode = statusCode, Content = content };

    static TChainError? ReadChainError(string content, int statusCode)
    {
        try
        {
            var refusal = RestJson.Read<TChainError>(content);
            refusal?.AnswerStatus = statusCode;
            return refusal;
        }
        catch (Exception)
        {
            // The keyed constructor fails in many ways besides the JSON library's own, and all mean "some other body".
            return null;
        }
    }
}
