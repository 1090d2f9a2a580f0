/*
 * Supplies what the authenticator examples share: the chain, the two wallets with their button
 * styles, and the wording of a signing's outcome. Both adds the authenticators to the caller's
 * node, and the front end then gives them the chain.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using SigningRequests;
using Tetherscreen.Src;
using WalletAuth.Src.Authenticators.Anchor;
using WalletAuth.Src.Authenticators.WaxCloudWallet;

namespace WalletAuth.Examples;

/// <summary>The two wallets that the authenticator examples offer, dressed for their buttons.</summary>
static class ExampleWallets
{
    public const string Identifier = "authexample";

    internal static readonly UiFiles Files = new(typeof(ExampleWallets).Assembly, Tetherscreen.Examples.ExampleSettings.Files);

    /// <summary>
    /// The id is WAX's whatever endpoint is passed, so rpc has to be an absolute address of a node
    /// of that chain.
    /// </summary>
    public static Chain Chain(string rpc) => new()
    {
        ChainId = SigningRequestConstants.ChainIdLookup[ChainName.Wax],
        RpcEndpoints = [RpcEndpoint.At(rpc)],
    };

    /// <summary>
    /// Both are made without a chain, so Init must run on each before a login: until then the cloud
    /// wallet has no bridge and its Login throws.
    /// </summary>
    public static List<Authenticator> Both(Node node, UiTransport transport, string? walletUrl) =>
    [
        node.Add(new AnchorAuthenticator
        {
            Transport = transport,
            ButtonStyle = new() { Icon = Files.Sprite("examples/documents/anchor.svg"), Text = "Anchor", TextColor = Color.White, Background = Color.Hex(0x3650d0) },
        }),
        node.Add(new WaxCloudWalletAuthenticator
        {
            WaxCloudWalletConfig = WaxCloudWalletConfig.ForShippedPage(walletUrl),
            ButtonStyle = new() { Icon = Files.Sprite("examples/documents/cloud.svg"), Text = "WAX Cloud Wallet", TextColor = Color.Hex(0x2a1b3d), Background = Color.Hex(0xffc36b) },
        }),
    ];

    /// <summary>What a signing came to, in a line.</summary>
    public static (string Text, bool Good) Describe(SignTransactionResponse response) => response.AuthError is { } error
        ? ($"Not signed: {error.Message}", false)
        : ($"Signed in transaction {response.Transaction?.id?[..12]}…", true);
}
