using Moonfable.Nft;

namespace NftMarket.Sales;

public class SalesApi : ResourceApi
{
    internal SalesApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<SalesDto?> Sales() => Get<SalesDto>($"/sales");

    public Task<SalesDto?> Sales(SalesUriParameterBuilder uriParameterBuilder) => Get<SalesDto>($"/sales", uriParameterBuilder);

    public Task<SaleDto?> Sale(int id) => Get<SaleDto>($"/sales/{id}");

    public Task<SalesDto?> SalesByTemplate(SalesUriParameterBuilder uriParameterBuilder) =>
        Get<SalesDto>($"/sales/templates", uriParameterBuilder);

    public Task<LogsDto?> SalesLogs(int id) => Get<LogsDto>($"/sales/{id}/logs");

    public Task<LogsDto?> SalesLogs(int id, SalesUriParameterBuilder salesUriParameterBuilder) =>
        Get<LogsDto>($"/sales/{id}/logs", salesUriParameterBuilder);
}
