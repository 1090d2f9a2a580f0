/*
 * Fetches the health record with a single GET that has no query, so only the base address and
 * token vary.
 */
using ChainHistory.Responses;

namespace ChainHistory.Clients;

/// <summary>The health of the history service itself.</summary>
public class StatusClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    public Task<GetHealthResponse?> HealthAsync(CancellationToken cancellationToken = default) =>
        Get<GetHealthResponse>("/v2/health", cancellationToken);
}
