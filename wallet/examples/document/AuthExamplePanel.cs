/*
 * Shows the logged-in account and has its actions signed through the example driver. Rebind fills
 * the panel after each login; Send then awaits the driver and turns the response, the lack of a
 * user or an exception into a status line.
 */
using Moonfable.Engine.Ui;
using Tetherscreen.Examples.Document.Ui;

namespace WalletAuth.Examples.Document.Ui;

/// <summary>The demonstration actions of the authenticator example, signed by whichever wallet logged in.</summary>
public sealed class AuthExamplePanel : ActionPanel
{
    string? account;

    public AuthDocumentExample? ExampleDriver { get; set; }

    protected override string Memo => "Anchor is the best! Thank you.";
    protected override string To => "";
    protected override string AmountToBuy => "0.00001000 WAX";
    protected override string BidAmount => "0.00010000 WAX";
    protected override string? Account => account;

    public async Task Rebind(User user)
    {
        // Awaited before Show, so the panel comes up with the new account already in place.
        account = await user.GetAccountName();
        ShowAccount(account);
        SetText("panel-title", user.GetWalletType());
        Root["wallet-logo"].SetClass("cloud-logo", user.GetWalletType() != "Anchor");
        // Wipes the status that an earlier login may have left.
        ShowStatus("", good: true);
        Show();
        Root.BringToFront();
    }

    protected override async Task Send(ChainAction action)
    {
        if (ExampleDriver is null) return;
        ShowStatus($"Asking the wallet to sign {action.name}…", good: true);
        try
        {
            // Transact gives null without asking a wallet when nobody is logged in.
            if (await ExampleDriver.Transact(action) is not { } response) ShowStatus("Log in first: nobody is logged in.", good: false);
            else
            {
                var (text, good) = ExampleWallets.Describe(response);
                ShowStatus(text, good);
            }
        }
        catch (Exception failure)
        {
            // The failure ends here as a status, so the task that Send returns does not fault.
            Moonfable.Engine.Log.Warning(failure.Message, this);
            ShowStatus($"Not signed: {failure.Message}", good: false);
        }
    }

    protected override async Task LogOut()
    {
        // Hidden first, because the driver's Logout ends by offering the wallets again.
        Hide();
        if (ExampleDriver is not null) await ExampleDriver.Logout();
    }
}
