/*
 * Fetches market statistics by collection, account and schema, as well as a graph and overall
 * sales totals. Each method gives the inherited Get a path and the matching record type, and those
 * with a builder add a filter and a token. The tasks can yield null.
 */
using Moonfable.Nft;

namespace NftMarket.Stats;

public class StatsApi : ResourceApi
{
    internal StatsApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<CollectionsDto?> Collections() => Get<CollectionsDto>($"/stats/collections");

    public Task<CollectionsDto?> Collections(StatsUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<CollectionsDto>($"/stats/collections", uriParameterBuilder, cancellationToken);

    /// <summary>
    /// Unlike the list, a single collection has no form without a builder; Account below follows
    /// the same pattern.
    /// </summary>
    public Task<CollectionDto?> Collection(
        string collectionName, StatsUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<CollectionDto>($"/stats/collections/{collectionName}", uriParameterBuilder, cancellationToken);

    public Task<AccountsDto?> Accounts() => Get<AccountsDto>($"/stats/accounts");

    public Task<AccountsDto?> Accounts(StatsUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<AccountsDto>($"/stats/accounts", uriParameterBuilder, cancellationToken);

    public Task<AccountDto?> Account(
        string accountName, StatsUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<AccountDto>($"/stats/accounts/{accountName}", uriParameterBuilder, cancellationToken);

    /// <summary>
    /// The argument is a collection's name, not a schema's: "abc" gives "/stats/schemas/abc", and
    /// the answer lists schemas.
    /// </summary>
    public Task<SchemaDto?> Schema(string collectionName) => Get<SchemaDto>($"/stats/schemas/{collectionName}");

    public Task<SchemaDto?> Schema(
        string collectionName, StatsUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<SchemaDto>($"/stats/schemas/{collectionName}", uriParameterBuilder, cancellationToken);

    public Task<GraphDto?> Graph() => Get<GraphDto>($"/stats/graph");

    /// <summary>
    /// SalesDto is the one in this namespace, with totals in a single result, and not the list that
    /// SalesApi returns. Like Graph, this call takes neither filter nor token.
    /// </summary>
    public Task<SalesDto?> Sales() => Get<SalesDto>($"/stats/sales");
}
