using Moonfable.Engine;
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

    AtomicAssetsApiFactory(string baseUrl, TimeSpan timeout) => (this.baseUrl, Timeout) = (baseUrl, timeout);

    public static AtomicAssetsApiFactory Version1 => Version1At(DefaultHost);

    /// <summary>How long each request of the resource APIs may take, from sending to the answer's last byte.</summary>
    public TimeSpan Timeout { get; }

    public AccountsApi AccountsApi => new(baseUrl, NewHandler());
    public AssetsApi AssetsApi => new(baseUrl, NewHandler());
    public BurnsApi BurnsApi => new(baseUrl, NewHandler());
    public CollectionsApi CollectionsApi => new(baseUrl, NewHandler());
    public ConfigApi ConfigApi => new(baseUrl, NewHandler());
    public OffersApi OffersApi => new(baseUrl, NewHandler());
    public SchemasApi SchemasApi => new(baseUrl, NewHandler());
    public TemplatesApi TemplatesApi => new(baseUrl, NewHandler());
    public TransfersApi TransfersApi => new(baseUrl, NewHandler());

    /// <param name="host">An http or https address without the API's base path.</param>
    /// <param name="timeout"><see cref="WebCall.DefaultTimeout"/> when not given.</param>
    public static AtomicAssetsApiFactory Version1At(string host, TimeSpan? timeout = null) =>
        new(host.TrimEnd('/') + "/atomicassets/v1", timeout ?? WebCall.DefaultTimeout);

    HttpHandler NewHandler() => new() { Timeout = Timeout };
}
