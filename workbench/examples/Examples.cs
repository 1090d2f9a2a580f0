/*
 * Lists the example panels with the name, the description and the scene builder of each.
 * ExampleCommand finds an entry by name, then calls its builder with the service addresses and the
 * choice of theme.
 */
using ChainHistory.Examples;
using CloudWalletExamples;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;
using NftAssets.Examples;
using NftMarket.Examples;
using Tetherscreen.Examples.Canvas;
using Tetherscreen.Examples.Document;
using WalletAuth.Examples.Canvas;
using WalletAuth.Examples.Document;

/// <summary>The toolkit's example panels, by the names that <c>workbench example</c> knows.</summary>
static class Examples
{
    /// <param name="Light">Builds the example in the light theme.</param>
    public sealed record Example(string Name, string Shows, Func<ServiceAddresses, bool, Template> Scene);

    /// <summary>
    /// The builders run only when called, so listing the names needs no addresses. The ! marks
    /// addresses that must be filled in by then, as ExampleCommand does by passing those of its
    /// StandInSet; Wallet is handed on without that claim.
    /// </summary>
    public static readonly Example[] All =
    [
        new("link-canvas", "the wallet link on canvas panels", (at, light) => CanvasExample.Scene(at.Chain!, light)),
        new("link-document", "the wallet link on document panels", (at, light) => DocumentExample.Scene(at.Chain!, light)),
        new("cloud-wallet", "the cloud-wallet bridge", (at, light) => CloudWalletDocumentExample.Scene(at.Wallet, light)),
        new("auth-canvas", "both wallets behind one login, on a canvas", (at, light) => AuthCanvasExample.Scene(at.Chain!, at.Wallet, light)),
        new("auth-document", "both wallets behind one login, in a document", (at, light) => AuthDocumentExample.Scene(at.Chain!, at.Wallet, light)),
        new("history", "the chain-history client", (at, light) => HyperionExamplePanel.Scene(at.History!, ThemeOf(light))),
        new("assets", "the NFT asset client", (at, light) => AtomicAssetsExamplePanel.Scene(at.Assets!, ThemeOf(light))),
        new("market", "the NFT market client", (at, light) => AtomicMarketExamplePanel.Scene(at.Market!, ThemeOf(light))),
    ];

    /// <summary>
    /// The match is exact, case included, and null means that no example has the name.
    /// </summary>
    public static Example? Find(string name) => All.FirstOrDefault(example => example.Name == name);

    /// <summary>
    /// For the panels that take a Theme; the others take the bool itself.
    /// </summary>
    static Theme ThemeOf(bool light) => light ? Theme.Light : Theme.Dark;
}
