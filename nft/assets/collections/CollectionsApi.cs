/*
 * Reads collections, their stats and their logs. Each method only composes a path and names the
 * type of the answer, while the inherited Get does the request. Overloads with a builder add its
 * parameters as the query.
 */
using Moonfable.Nft;

namespace NftAssets.Collections;

public class CollectionsApi : ResourceApi
{
    internal CollectionsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<CollectionsDto?> Collections() => Get<CollectionsDto>($"/collections");

    public Task<CollectionsDto?> Collections(CollectionsUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<CollectionsDto>($"/collections", builder, cancellationToken);

    /// <summary>
    /// A null, empty or dotted name does not throw here but fails the returned task, because
    /// EndpointPath keeps the refusal until its text is read.
    /// </summary>
    public Task<CollectionDto?> Collection(string collectionName, CancellationToken cancellationToken = default) =>
        Get<CollectionDto>($"/collections/{collectionName}", cancellationToken);

    public Task<StatsDto?> CollectionStats(string collectionName, CancellationToken cancellationToken = default) =>
        Get<StatsDto>($"/collections/{collectionName}/stats", cancellationToken);

    /// <summary>
    /// Offers no cancellation; a caller who needs it uses the overload with a builder.
    /// </summary>
    public Task<LogsDto?> CollectionLogs(string collectionName) => Get<LogsDto>($"/collections/{collectionName}/logs");

    /// <summary>
    /// Takes the list's builder type, so a key added there becomes available to log requests as
    /// well.
    /// </summary>
    public Task<LogsDto?> CollectionLogs(
        string collectionName, CollectionsUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/collections/{collectionName}/logs", builder, cancellationToken);
}
