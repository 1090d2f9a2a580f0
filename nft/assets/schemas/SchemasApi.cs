using Moonfable.Nft;

namespace NftAssets.Schemas;

public class SchemasApi : ResourceApi
{
    internal SchemasApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<SchemasDto?> Schemas() => Get<SchemasDto>($"/schemas");

    public Task<SchemasDto?> Schemas(SchemasUriParameterBuilder builder) => Get<SchemasDto>($"/schemas", builder);

    public Task<SchemaDto?> Schema(string collectionName, string schemaName) => Get<SchemaDto>($"/schemas/{collectionName}/{schemaName}");

    public Task<StatsDto?> SchemaStats(string collectionName, string schemaName) =>
        Get<StatsDto>($"/schemas/{collectionName}/{schemaName}/stats");

    public Task<LogsDto?> SchemaLogs(string collectionName, string schemaName) =>
        Get<LogsDto>($"/schemas/{collectionName}/{schemaName}/logs");

    public Task<LogsDto?> SchemaLogs(string collectionName, string schemaName, SchemasUriParameterBuilder builder) =>
        Get<LogsDto>($"/schemas/{collectionName}/{schemaName}/logs", builder);
}
