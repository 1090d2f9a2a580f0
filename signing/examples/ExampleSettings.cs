using Moonfable.Engine.Ui;
using SigningRequests;
using Tetherline;
using Tetherscreen.Src.StorageProviders;

namespace Tetherscreen.Examples;

/// <summary>What the example panels send to, unless they are told otherwise.</summary>
public static class ExampleSettings
{
    /// <summary>The account that the transfer examples pay and that the vote examples vote for.</summary>
    public static string Payee { get; set; } = "vellurevault";

    /// <summary>The proxy that the vote examples name.</summary>
    public static string VotingProxy { get; set; } = "moonfableprx";

    /// <summary>The examples' documents, with the engine's behind them.</summary>
    public static readonly UiFiles Files = new(typeof(ExampleSettings).Assembly, Theme.Files);

    /// <summary>What both link examples build their link from: the WAX chain, deflated links and the sessions in the preferences.</summary>
    /// <param name="rpc">The chain's API.</param>
    public static LinkOptions LinkOptions(ILinkTransport transport, string rpc) => new()
    {
        Transport = transport,
        ChainId = SigningRequestConstants.ChainIdLookup[ChainName.Wax],
        Rpc = rpc,
        ZlibProvider = new NetZlibProvider(),
        Storage = new PreferencesStorage("default-prefix"),
    };

    /// <summary>Reads MOONFABLE_EXAMPLE_PAYEE and MOONFABLE_EXAMPLE_PROXY, where they are set.</summary>
    public static void ReadEnvironment()
    {
        if (Environment.GetEnvironmentVariable("MOONFABLE_EXAMPLE_PAYEE") is [_, ..] payee) Payee = payee;
        if (Environment.GetEnvironmentVariable("MOONFABLE_EXAMPLE_PROXY") is [_, ..] proxy) VotingProxy = proxy;
    }
}
