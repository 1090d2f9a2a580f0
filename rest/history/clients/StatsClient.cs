/*
 * Sends each statistics query as a GET whose pairs are rendered by EndpointClient. Null filters
 * are omitted, and a null required argument fails the task unsent.
 */
using ChainHistory.Responses;

namespace ChainHistory.Clients;

/// <summary>Usage and missed-block statistics.</summary>
public class StatsClient(IHttpHandler httpHandler, string? baseUrl = EndpointClient.DefaultBaseUrl) : EndpointClient(httpHandler, baseUrl)
{
    /// <summary>
    /// A period "1h" with uniqueActors false gives "?period=1h&amp;unique_actors=false": false is a
    /// value and is sent, unlike null.
    /// </summary>
    public Task<GetActionUsageResponse?> GetActionUsageAsync(
        string period, string? endDate = null, bool? uniqueActors = null, CancellationToken cancellationToken = default) =>
        Get<GetActionUsageResponse>("/v2/stats/get_action_usage", cancellationToken,
            Required("period", period), Optional("end_date", endDate), Optional("unique_actors", uniqueActors));

    /// <summary>
    /// No producer is needed; leaving it null removes that filter from the query.
    /// </summary>
    public Task<GetMissedBlocksResponse?> GetMissedBlocksAsync(
        string? producer = null, string? after = null, string? before = null, int? minBlocks = null,
        CancellationToken cancellationToken = default) =>
        Get<GetMissedBlocksResponse>("/v2/stats/get_missed_blocks", cancellationToken,
            Optional("producer", producer), Optional("after", after), Optional("before", before), Optional("min_blocks", minBlocks));

    /// <summary>
    /// Both names are required, and code is checked first, so when both are null the exception
    /// names code.
    /// </summary>
    public Task<GetResourceUsageResponse?> GetResourceUsageAsync(
        string code, string action, CancellationToken cancellationToken = default) =>
        Get<GetResourceUsageResponse>("/v2/stats/get_resource_usage", cancellationToken,
            Required("code", code), Required("action", action));
}
