using NftMarket.Assets;
using NftMarket.Auctions;
using NftMarket.BuyOffers;
using NftMarket.Config;
using NftMarket.MarketPlaces;
using NftMarket.Offers;
using NftMarket.Pricing;
using NftMarket.Sales;
using NftMarket.Stats;
using NftMarket.Transfers;

namespace NftMarket;

/// <summary>The way into the AtomicMarket API. Every read of a property makes a new resource API with a handler of its own.</summary>
public class AtomicMarketApiFactory
{
    public const string DefaultHost = "https://wax.api.atomicassets.io";

    readonly string baseUrl;

    AtomicMarketApiFactory(string baseUrl) => this.baseUrl = baseUrl;

    public static AtomicMarketApiFactory Version1 => Version1At(DefaultHost);

    public SalesApi SalesApi => new(baseUrl, new HttpHandler());
    public AuctionsApi AuctionsApi => new(baseUrl, new HttpHandler());
    public BuyOffersApi BuyOffersApi => new(baseUrl, new HttpHandler());
    public MarketPlacesApi MarketPlacesApi => new(baseUrl, new HttpHandler());
    public OffersApi OffersApi => new(baseUrl, new HttpHandler());
    public StatsApi StatsApi => new(baseUrl, new HttpHandler());
    public ConfigApi ConfigApi => new(baseUrl, new HttpHandler());
    public AssetsApi AssetsApi => new(baseUrl, new HttpHandler());
    public TransfersApi TransfersApi => new(baseUrl, new HttpHandler());
    public PricingApi PricingApi => new(baseUrl, new HttpHandler());

    /// <param name="host">An http or https address without the API's base path.</param>
    public static AtomicMarketApiFactory Version1At(string host) => new(host.TrimEnd('/') + "/atomicmarket/v1");
}
