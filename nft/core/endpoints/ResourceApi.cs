using Moonfable.Rest;

namespace Moonfable.Nft;

/// <summary>
/// One family of GET endpoints. Every failure fails the task, a refused identifier too, and an answer that is empty or null
/// gives no record. Cancelling a token ends its request with the package's <c>ApiException</c>, status 0.
/// </summary>
public abstract class ResourceApi(string baseUrl, IRestHandler httpHandler)
{
    private protected async Task<T?> Get<T>(EndpointPath path, CancellationToken cancellationToken = default) =>
        await httpHandler.GetJsonAsync<T>(baseUrl + path.Text, cancellationToken);

    private protected async Task<T?> Get<T>(EndpointPath path, UriParameters builder, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(builder);
        return await httpHandler.GetJsonAsync<T>(baseUrl + path.Text + builder.Build(), cancellationToken);
    }
}
