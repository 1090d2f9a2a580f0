using NftAssets.Accounts;
using NftAssets.Assets;
using NftAssets.Burns;
using NftAssets.Collections;
using NftAssets.Config;
using NftAssets.Offers;
using NftAssets.Schemas;
using NftAssets.Templates;
using NftAssets.Transfers;

namespace NftAssets;

/// <summary>The way into the AtomicAssets API. Every read of a property makes a new resource API with a handler of its own.</summary>
public class AtomicAssetsApiFactory
{
    public const string DefaultHost = "https://wax.api.atomicassets.io";

    readonly string baseUrl;

    AtomicAssetsApiFactory(string baseUrl) => this.baseUrl = baseUrl;

    public static AtomicAssetsApiFactory Version1 => Version1At(DefaultHost);

    public AccountsApi AccountsApi => new(baseUrl, new HttpHandler());
    public AssetsApi AssetsApi => new(baseUrl, new HttpHandler());
    public BurnsApi BurnsApi => new(baseUrl, new HttpHandler());
    public CollectionsApi CollectionsApi => new(baseUrl, new HttpHandler());
    public ConfigApi ConfigApi => new(baseUrl, new HttpHandler());
    public OffersApi OffersApi => new(baseUrl, new HttpHandler());
    public SchemasApi SchemasApi => new(baseUrl, new HttpHandler());
    public TemplatesApi TemplatesApi => new(baseUrl, new HttpHandler());
    public TransfersApi TransfersApi => new(baseUrl, new HttpHandler());

    /// <param name="host">An http or https address without the API's base path.</param>
    public static AtomicAssetsApiFactory Version1At(string host) => new(host.TrimEnd('/') + "/atomicassets/v1");
}
