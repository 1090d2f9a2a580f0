/*
 * Reads templates, their stats and their logs through the inherited Get. A template is addressed
 * by its collection's name followed by its id, so the methods for a single template take both.
 * Lists and logs have a plain overload and one that adds a builder's query.
 */
using Moonfable.Nft;

namespace NftAssets.Templates;

public class TemplatesApi : ResourceApi
{
    internal TemplatesApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<TemplatesDto?> Templates() => Get<TemplatesDto>($"/templates");

    public Task<TemplatesDto?> Templates(TemplatesUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<TemplatesDto>($"/templates", builder, cancellationToken);

    /// <summary>
    /// The id is a string and is escaped like a name. An empty one fails the request instead of
    /// shortening the path.
    /// </summary>
    public Task<TemplateDto?> Template(string collectionName, string templateId, CancellationToken cancellationToken = default) =>
        Get<TemplateDto>($"/templates/{collectionName}/{templateId}", cancellationToken);

    public Task<StatsDto?> TemplateStats(string collectionName, string templateId, CancellationToken cancellationToken = default) =>
        Get<StatsDto>($"/templates/{collectionName}/{templateId}/stats", cancellationToken);

    /// <summary>
    /// Takes no cancellation token, unlike the other methods here for a single template.
    /// </summary>
    public Task<LogsDto?> TemplateLogs(string collectionName, string templateId) =>
        Get<LogsDto>($"/templates/{collectionName}/{templateId}/logs");

    /// <summary>
    /// Uses the list's builder type, so the supply filters can be set on it here too.
    /// </summary>
    public Task<LogsDto?> TemplateLogs(
        string collectionName, string templateId, TemplatesUriParameterBuilder builder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/templates/{collectionName}/{templateId}/logs", builder, cancellationToken);
}
