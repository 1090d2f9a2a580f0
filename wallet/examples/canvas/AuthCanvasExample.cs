/*
 * Runs the example from wallet choice to signed transfer. Scene builds the pages, the front end
 * and this component; the front end's login event leads to UserLogin, which fills in the account
 * and opens the form. Send passes through Transfer to the user's wallet, and logging out returns
 * to the choice. The user field ties these steps together: it is set at login, cleared at logout
 * and checked before each signing.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Tetherscreen.Examples.Canvas;
using Tetherscreen.Src.Transports.Canvas;
using WalletAuth.Src.Authenticators.Anchor;
using WalletAuth.Src.Canvas;

namespace WalletAuth.Examples.Canvas;

/// <summary>Offers both wallets on a canvas, then sends tokens with whichever the user chose.</summary>
public sealed partial class AuthCanvasExample : Component
{
    User? user;

    public required CanvasAuth CanvasFrontend { get; init; }
    public required Node TransactionPanel { get; init; }

    public User? User => user;

    /// <param name="rpc">The chain's API.</param>
    /// <param name="walletUrl">The cloud wallet that the bridge's page opens.</param>
    public static Template Scene(string rpc, string? walletUrl, bool lightTheme = false) => new("Authenticator canvas example", node =>
    {
        var kit = new CanvasKit(lightTheme ? Theme.Light : Theme.Dark);
        var transport = CanvasTransport.Create(node, lightTheme);
        var (choice, buttons) = BuildChoice(kit, node);
        var form = BuildTransactionPanel(kit, node);
        var frontend = node.Add(new CanvasAuth(ExampleWallets.Chain(rpc), new() { Identifier = ExampleWallets.Identifier },
            ExampleWallets.Both(node, transport, walletUrl))
        {
            AuthenticatorPanel = choice, AuthenticatorButtonPanel = buttons, AuthenticatorButtonTemplate = parent => WalletButton(kit, parent),
        });
        var example = node.Add(new AuthCanvasExample { CanvasFrontend = frontend, TransactionPanel = form });
        // Comes last, since the buttons call methods of the instance made just above.
        example.BindForm(kit, form);
    });

    /// <summary>Sends what the transfer form under the panel holds.</summary>
    public Task<SignTransactionResponse?> TryTransferTokens(Node transferDetailsPanel) => Transfer(transferDetailsPanel);

    /// <summary>Gives the pasted text to the input field that has the keyboard.</summary>
    public void OnBrowserClipboardPaste(string pastedText)
    {
        // Replaces the field's whole text. When the selected object is missing or has no input
        // field, nothing changes but the log.
        if (EventSystem.Current.SelectedObject?.Get<InputField>() is { } field) field.Text = pastedText;
        Log.Info("This function to paste is being called!", this);
    }

    // Subscribed first, so that a login that the start itself resumes is heard too.
    protected override void OnStarted()
    {
        CanvasFrontend.OnUserLogin += UserLogin;
        CanvasFrontend.Init().LogFailure(this);
        BindButtons();
    }

    void BindButtons()
    {
        // Only an Anchor authenticator that draws on a canvas has panels to bind; with any other
        // transport there is nothing to do here.
        if (CanvasFrontend.Authenticators.FirstOrDefault(authenticator => authenticator.GetType() == typeof(AnchorAuthenticator))
            is not AnchorAuthenticator { Transport: CanvasTransport transport }) return;
        foreach (var panel in transport.Panels)
        {
            // Closing one of the wallet's panels abandons the login, so the user is put back
            // before the choice of wallets. A panel without a close button is skipped.
            transport.CloseButtonOf(panel)?.AddAction(() =>
            {
                transport.DisableAllPanels();
                ReturnToAuthenticatorSelection();
            });
        }
    }

    void ReturnToAuthenticatorSelection()
    {
        TransactionPanel.Active = false;
        CanvasFrontend.AuthenticatorPanel.Active = true;
    }

    async void UserLogin(User loggedIn)
    {
        // Set before the await, so that User is already current while the name is fetched. The
        // form appears only after its sender field is filled.
        user = loggedIn;
        TransferForm.Field(TransactionPanel, TransferForm.FromField).Text = await loggedIn.GetAccountName() ?? "";
        ShowStatus("", good: true);
        if (CanvasFrontend.ActiveAuthenticator is AnchorAuthenticator { Transport: CanvasTransport transport })
        {
            // Anchor's own panels may still be open, so they are closed first and the transport
            // brings up the form. The cloud wallet has no panels on this canvas, and activating
            // the form is enough.
            transport.DisableAllPanels();
            transport.SwitchToNewPanel(TransactionPanel);
        }
        else TransactionPanel.Active = true;
    }

    async Task<SignTransactionResponse?> Transfer(Node form)
    {
        if (user is null)
        {
            Log.Info("Log in first: nobody is logged in", this);
            return null;
        }
        // The action carries a placeholder as its signer, which the wallet replaces with the
        // account that is logged in, so the form's sender field does not decide who signs.
        var action = TransferForm.Transfer(form, SigningRequests.SigningRequestConstants.PlaceholderAuth);
        ShowStatus("Asking the wallet to sign…", good: true);
        try
        {
            // A refusal or a time-out arrives as a response with an AuthError and is returned to
            // the caller. An exception is logged and shown instead, and the caller gets null, just
            // as when nobody is logged in.
            var response = await user.SignTransaction([action]);
            var (text, good) = ExampleWallets.Describe(response);
            ShowStatus(text, good);
            return response;
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message, this);
            ShowStatus($"Not signed: {failure.Message}", good: false);
            return null;
        }
    }

    async Task LogOut()
    {
        // Cleared before the await, so that a Send during the logout finds nobody logged in. The
        // choice of wallets returns only when the logout has completed.
        user = null;
        TransactionPanel.Active = false;
        await CanvasFrontend.Logout();
        CanvasFrontend.AuthenticatorPanel.Active = true;
    }
}
