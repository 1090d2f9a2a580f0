using Chainwright.Core;
using Chainwright.Core.Api.v1;
using Chainwright.Core.Providers;
using Moonfable.Engine;
using SigningRequests;
using Tetherscreen.Src.StorageProviders;

namespace Tetherline;

/// <summary>
/// Hands signing requests to the Anchor wallet and hears its answers through a relay. It belongs to a runtime's main thread,
/// where one request waits at a time: a new one, from any link, ends the one before.
/// </summary>
public partial class WalletLink : AbiSerializationProvider
{
    const double ExpireSeconds = 10;

    readonly string serviceAddress;
    readonly WebSocketWrapper socket;
    readonly Dictionary<string, Abi> abiCache = [];
    readonly Dictionary<string, Task<GetAbiResponse>> pendingAbis = [];

    /// <summary>The storage and deflate provider that it falls back on are written into <paramref name="options"/>.</summary>
    public WalletLink(ILinkOptions options)
    {
        Transport = options.Transport ?? throw new ArgumentException("The transport option is required.", nameof(options));
        Storage = options.Storage ??= new PreferencesStorage(Runtime.Current.Options.ProductName);
        ChainId = options.ChainId ?? Defaults.ChainId;
        Api = options.Rpc is string { Length: > 0 } endpoint ? ApiAt(endpoint) : options.Rpc as EosApi;

        serviceAddress = (options.Service ?? Defaults.Service).Trim();
        RequestOptions =
            new SigningRequestEncodingOptions { AbiSerializationProvider = this, Zlib = options.ZlibProvider ??= new NetZlibProvider() };
        socket = new Node(nameof(WebSocketWrapper)).Add<WebSocketWrapper>();
    }

    public ILinkTransport Transport { get; set; }
    public string ChainId { get; set; }
    public ILinkStorage? Storage { get; set; }

    /// <summary>Requests are unsigned until a login puts its request key here.</summary>
    internal SigningRequestEncodingOptions RequestOptions { get; }

    public string CreateCallbackUrl() => $"{serviceAddress}/{Guid.NewGuid()}";

    public LinkSignatureProvider MakeSignatureProvider(string?[] availableKeys, ILinkTransport? transport = null) =>
        new() { AvailableKeys = availableKeys, Transport = transport ?? Transport };

    /// <summary>A contract's ABI from the node's JSON endpoint, kept for the life of the link. Callers share a fetch in flight.</summary>
    public new async Task<Abi?> GetAbi(string account)
    {
        if (abiCache.TryGetValue(account, out var cached)) return cached;
        if (!pendingAbis.TryGetValue(account, out var fetch))
            pendingAbis[account] = fetch = RequireApi().GetAbi(new() { account_name = account });
        try
        {
            return (await fetch)?.abi is { } abi ? abiCache[account] = abi : null;
        }
        finally
        {
            pendingAbis.Remove(account);
        }
    }

    EosApi ApiAt(string endpoint) =>
        new(new EosConfigurator { ChainId = ChainId, ExpireSeconds = ExpireSeconds, HttpEndpoint = endpoint }, new Chainwright.HttpHandler());
}
