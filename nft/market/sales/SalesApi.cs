/*
 * Fetches sales, a single sale, sales by template and sale logs, giving the inherited Get the
 * path, the record type and any filter. SalesDto here is the list in this namespace, not the
 * totals of the same name in NftMarket.Stats. The tasks can yield null.
 */
using Moonfable.Nft;

namespace NftMarket.Sales;

public class SalesApi : ResourceApi
{
    internal SalesApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<SalesDto?> Sales() => Get<SalesDto>($"/sales");

    public Task<SalesDto?> Sales(SalesUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<SalesDto>($"/sales", uriParameterBuilder, cancellationToken);

    public Task<SaleDto?> Sale(int id, CancellationToken cancellationToken = default) => Get<SaleDto>($"/sales/{id}", cancellationToken);

    /// <summary>
    /// Needs a builder, as there is no plain form. The elements have the same type as those of
    /// Sales.
    /// </summary>
    public Task<SalesDto?> SalesByTemplate(SalesUriParameterBuilder uriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<SalesDto>($"/sales/templates", uriParameterBuilder, cancellationToken);

    public Task<LogsDto?> SalesLogs(int id) => Get<LogsDto>($"/sales/{id}/logs");

    public Task<LogsDto?> SalesLogs(
        int id, SalesUriParameterBuilder salesUriParameterBuilder, CancellationToken cancellationToken = default) =>
        Get<LogsDto>($"/sales/{id}/logs", salesUriParameterBuilder, cancellationToken);
}
