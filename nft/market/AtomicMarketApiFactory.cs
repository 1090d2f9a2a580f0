using Moonfable.Engine;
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

    AtomicMarketApiFactory(string baseUrl, TimeSpan timeout) => (this.baseUrl, Timeout) = (baseUrl, timeout);

    public static AtomicMarketApiFactory Version1 => Version1At(DefaultHost);

    /// <summary>How long each request of the resource APIs may take, from sending to the answer's last byte.</summary>
    public TimeSpan Timeout { get; }

    public SalesApi SalesApi => new(baseUrl, NewHandler());
    public AuctionsApi AuctionsApi => new(baseUrl, NewHandler());
    public BuyOffersApi BuyOffersApi => new(baseUrl, NewHandler());
    public MarketPlacesApi MarketPlacesApi => new(baseUrl, NewHandler());
    public OffersApi OffersApi => new(baseUrl, NewHandler());
    public StatsApi StatsApi => new(baseUrl, NewHandler());
    public ConfigApi ConfigApi => new(baseUrl, NewHandler());
    public AssetsApi AssetsApi => new(baseUrl, NewHandler());
    public TransfersApi TransfersApi => new(baseUrl, NewHandler());
    public PricingApi PricingApi => new(baseUrl, NewHandler());

    /// <param name="host">An http or https address without the API's base path.</param>
    /// <param name="timeout"><see cref="WebCall.DefaultTimeout"/> when not given.</param>
    public static AtomicMarketApiFactory Version1At(string host, TimeSpan? timeout = null) =>
        new(host.TrimEnd('/') + "/atomicmarket/v1", timeout ?? WebCall.DefaultTimeout);

    HttpHandler NewHandler() => new() { Timeout = Timeout };
}
