using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Tetherscreen.Examples.Document.Ui;
using Tetherscreen.Src.Transports.Document;
using WalletAuth.Examples.Document.Ui;
using WalletAuth.Src.Document;
using WalletAuth.Src.Document.Ui;

namespace WalletAuth.Examples.Document;

/// <summary>Offers both wallets on a document panel, then signs demonstration actions with whichever the user chose.</summary>
public sealed class AuthDocumentExample : Component
{
    public User? User { get; private set; }
    public required DocumentAuth DocumentFrontend { get; init; }
    public required AuthExamplePanel AuthExamplePanel { get; init; }

    /// <param name="rpc">The chain's API.</param>
    /// <param name="walletUrl">The cloud wallet that the bridge's page opens.</param>
    public static Template Scene(string rpc, string? walletUrl, bool whiteTheme = false) => new("Authenticator document example", node =>
    {
        var theme = whiteTheme ? Theme.Light : Theme.Dark;
        node.AddScreen(new Backdrop(), Backdrop.Document, theme);
        var transport = DocumentTransport.Create(node, whiteTheme);
        var panel = node.AddScreen(new AuthExamplePanel(), ActionPanel.Document, theme);
        var choice = node.AddScreen(new AuthenticatorsPanel(), AuthenticatorsPanel.Document, theme);
        var frontend = node.Add(new DocumentAuth(ExampleWallets.Chain(rpc), new() { Identifier = ExampleWallets.Identifier },
            ExampleWallets.Both(node, transport, walletUrl))
        { AuthenticatorsPanel = choice });
        panel.ExampleDriver = node.Add(new AuthDocumentExample { DocumentFrontend = frontend, AuthExamplePanel = panel });
    });

    /// <summary>Signs the one action with the user of the latest login.</summary>
    public async Task<SignTransactionResponse?> Transact(ChainAction action)
    {
        if (User is null)
        {
            Log.Info("Log in first: nobody is logged in", this);
            return null;
        }
        return await User.SignTransaction([action]);
    }

    /// <summary>Logs the wallet out, forgets the login and offers the choice again.</summary>
    public async Task Logout()
    {
        User = null;
        await DocumentFrontend.Logout();
        await DocumentFrontend.Init();
    }

    // Subscribed first, so that a login that the start itself resumes is heard too.
    protected override void OnStarted()
    {
        DocumentFrontend.OnUserLogin += user => UserLogin(user).LogFailure(this);
        DocumentFrontend.OnUserLogin += OnShowMainView;
        DocumentFrontend.Init().LogFailure(this);
    }

    async Task UserLogin(User user)
    {
        User = user;
        Log.Info($"User with account-name {await user.GetAccountName()} logged in with {user.GetWalletType()}", this);
    }

    void OnShowMainView(User user) => AuthExamplePanel.Rebind(user).LogFailure(this);
}
