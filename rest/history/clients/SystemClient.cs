/*
 * Reads proposals and voters by GET, where each argument is an optional filter that EndpointClient
 * leaves out of the query when null.
 */
using ChainHistory.Responses;

namespace ChainHistory.Clients;

/// <summary>Multi-signature proposals and voters.</summary>
public class SystemClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    /// <summary>
    /// Here skip precedes limit, while GetVotersAsync takes limit first. Both are integers, so a
    /// swapped positional pair compiles unnoticed.
    /// </summary>
    public Task<GetProposalsResponse?> GetProposalsAsync(
        string? proposer = null, string? proposal = null, string? account = null, string? requested = null, string? provided = null,
        bool? executed = null, string? track = null, int? skip = null, int? limit = null,
        CancellationToken cancellationToken = default) =>
        Get<GetProposalsResponse>("/v2/state/get_proposals", cancellationToken,
            Optional("proposer", proposer), Optional("proposal", proposal), Optional("account", account),
            Optional("requested", requested), Optional("provided", provided), Optional("executed", executed), Optional("track", track),
            Optional("skip", skip), Optional("limit", limit));

    /// <summary>
    /// A limit of 20 alone gives "?limit=20".
    /// </summary>
    public Task<GetVotersResponse?> GetVotersAsync(
        int? limit = null, int? skip = null, string? producer = null, CancellationToken cancellationToken = default) =>
        Get<GetVotersResponse>("/v2/state/get_voters", cancellationToken,
            Optional("limit", limit), Optional("skip", skip), Optional("producer", producer));
}
