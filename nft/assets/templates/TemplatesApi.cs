using Moonfable.Nft;

namespace NftAssets.Templates;

public class TemplatesApi : ResourceApi
{
    internal TemplatesApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<TemplatesDto?> Templates() => Get<TemplatesDto>($"/templates");

    public Task<TemplatesDto?> Templates(TemplatesUriParameterBuilder builder) => Get<TemplatesDto>($"/templates", builder);

    public Task<TemplateDto?> Template(string collectionName, string templateId) =>
        Get<TemplateDto>($"/templates/{collectionName}/{templateId}");

    public Task<StatsDto?> TemplateStats(string collectionName, string templateId) =>
        Get<StatsDto>($"/templates/{collectionName}/{templateId}/stats");

    public Task<LogsDto?> TemplateLogs(string collectionName, string templateId) =>
        Get<LogsDto>($"/templates/{collectionName}/{templateId}/logs");

    public Task<LogsDto?> TemplateLogs(string collectionName, string templateId, TemplatesUriParameterBuilder builder) =>
        Get<LogsDto>($"/templates/{collectionName}/{templateId}/logs", builder);
}
