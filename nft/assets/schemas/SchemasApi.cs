/*
 * Reads schemas, their stats and their logs through the inherited Get. A schema is addressed by
 * its collection's name followed by its own, so the methods for a single schema take both. The
 * builder overloads serve the list and the logs, and add a query to the same path.
 */
using Moonfable.Nft;

namespace NftAssets.Schemas;

public class SchemasApi : ResourceApi
{
    internal SchemasApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<SchemasDto?> Schemas() => Get<SchemasDto>($"/schemas");

    public Task<SchemasDto?> Schemas(SchemasUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<SchemasDto>($"/schemas", builder, cancellationToken);

    /// <summary>
    /// The order of the holes is the order of the path, and both arguments are strings, so swapping
    /// them compiles but asks for another schema.
    /// </summary>
    public Task<SchemaDto?> Schema(string collectionName, string schemaName, CancellationToken cancellationToken = default) =>
        Get<SchemaDto>($"/schemas/{collectionName}/{schemaName}", cancellationToken);

    /// <summary>
    /// Returns the package's common StatsDto, which collections and templates use too.
    /// </summary>
    public Task<StatsDto?> SchemaStats(string collectionName, string schemaName, CancellationToken cancellationToken = default) =>
        Get<StatsDto>($"/schemas/{collectionName}/{schemaName}/stats", cancellationToken);

    public Task<LogsDto?> SchemaLogs(string collectionName, string schemaName) =>
        Get<LogsDto>($"/schemas/{collectionName}/{schemaName}/logs");

    /// <summary>
    /// Keeps the path of the overload above and differs in adding the builder's query and a
    /// cancellation token.
    /// </summary>
    public Task<LogsDto?> SchemaLogs(
        string collectionName, string schemaName, SchemasUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/schemas/{collectionName}/{schemaName}/logs", builder, cancellationToken);
}
