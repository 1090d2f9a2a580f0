/*
 * Fetches the list of marketplaces, or one by name, where "shop" gives the path
 * "/marketplaces/shop". Either task can yield null.
 */
using Moonfable.Nft;

namespace NftMarket.MarketPlaces;

public class MarketPlacesApi : ResourceApi
{
    internal MarketPlacesApi(string baseUrl, IHttpHandler httpHandler) : base(baseUrl, httpHandler) { }

    public Task<MarketplacesDto?> Marketplaces() => Get<MarketplacesDto>($"/marketplaces");

    public Task<MarketplaceDto?> Marketplace(string name, CancellationToken cancellationToken = default) =>
        Get<MarketplaceDto>($"/marketplaces/{name}", cancellationToken);
}
