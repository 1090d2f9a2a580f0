using Moonfable.Nft;

namespace NftAssets.Collections;

public class CollectionsApi : ResourceApi
{
    internal CollectionsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<CollectionsDto?> Collections() => Get<CollectionsDto>($"/collections");

    public Task<CollectionsDto?> Collections(CollectionsUriParameterBuilder builder) => Get<CollectionsDto>($"/collections", builder);

    public Task<CollectionDto?> Collection(string collectionName) => Get<CollectionDto>($"/collections/{collectionName}");

    public Task<StatsDto?> CollectionStats(string collectionName) => Get<StatsDto>($"/collections/{collectionName}/stats");

    public Task<LogsDto?> CollectionLogs(string collectionName) => Get<LogsDto>($"/collections/{collectionName}/logs");

    public Task<LogsDto?> CollectionLogs(string collectionName, CollectionsUriParameterBuilder builder) =>
        Get<LogsDto>($"/collections/{collectionName}/logs", builder);
}
