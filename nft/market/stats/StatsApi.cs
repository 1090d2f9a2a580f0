using Moonfable.Nft;

namespace NftMarket.Stats;

public class StatsApi : ResourceApi
{
    internal StatsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<CollectionsDto?> Collections() => Get<CollectionsDto>($"/stats/collections");

    public Task<CollectionsDto?> Collections(StatsUriParameterBuilder uriParameterBuilder) =>
        Get<CollectionsDto>($"/stats/collections", uriParameterBuilder);

    public Task<CollectionDto?> Collection(string collectionName, StatsUriParameterBuilder uriParameterBuilder) =>
        Get<CollectionDto>($"/stats/collections/{collectionName}", uriParameterBuilder);

    public Task<AccountsDto?> Accounts() => Get<AccountsDto>($"/stats/accounts");

    public Task<AccountsDto?> Accounts(StatsUriParameterBuilder uriParameterBuilder) =>
        Get<AccountsDto>($"/stats/accounts", uriParameterBuilder);

    public Task<AccountDto?> Account(string accountName, StatsUriParameterBuilder uriParameterBuilder) =>
        Get<AccountDto>($"/stats/accounts/{accountName}", uriParameterBuilder);

    public Task<SchemaDto?> Schema(string collectionName) => Get<SchemaDto>($"/stats/schemas/{collectionName}");

    public Task<SchemaDto?> Schema(string collectionName, StatsUriParameterBuilder uriParameterBuilder) =>
        Get<SchemaDto>($"/stats/schemas/{collectionName}", uriParameterBuilder);

    public Task<GraphDto?> Graph() => Get<GraphDto>($"/stats/graph");

    public Task<SalesDto?> Sales() => Get<SalesDto>($"/stats/sales");
}
