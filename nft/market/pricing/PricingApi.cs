/*
 * Fetches prices by sale, day, template or asset, each in a plain form and in one that takes a
 * filter and a token. The methods differ in path and record type, and the filtered ones share one
 * builder type. The tasks can yield null.
 */
using Moonfable.Nft;

namespace NftMarket.Pricing;

public class PricingApi : ResourceApi
{
    internal PricingApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<PricesDto?> Sales() => Get<PricesDto>($"/prices/sales");

    public Task<PricesDto?> Sales(PricingUriParametersBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<PricesDto>($"/prices/sales", uriParametersBuilder, cancellationToken);

    /// <summary>
    /// Answers with the same record type as Sales, so a property that this endpoint does not send
    /// stays null.
    /// </summary>
    public Task<PricesDto?> Days() => Get<PricesDto>($"/prices/sales/days");

    public Task<PricesDto?> Days(PricingUriParametersBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<PricesDto>($"/prices/sales/days", uriParametersBuilder, cancellationToken);

    public Task<TemplatesDto?> Templates() => Get<TemplatesDto>($"/prices/templates");

    public Task<TemplatesDto?> Templates(PricingUriParametersBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<TemplatesDto>($"/prices/templates", uriParametersBuilder, cancellationToken);

    /// <summary>
    /// Prices are long here but string in the answer of Templates, so code for one does not fit the
    /// other.
    /// </summary>
    public Task<AssetPricingDto?> Assets() => Get<AssetPricingDto>($"/prices/assets");

    public Task<AssetPricingDto?> Assets(PricingUriParametersBuilder uriParametersBuilder, CancellationToken cancellationToken = default) =>
        Get<AssetPricingDto>($"/prices/assets", uriParametersBuilder, cancellationToken);
}
