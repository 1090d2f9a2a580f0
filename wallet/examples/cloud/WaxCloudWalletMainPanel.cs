/*
 * Adapts the shared action panel to the cloud wallet. The base builds the actions and calls Send,
 * which picks the driver's method by the action's name; the driver passes it to the bridge. The
 * bridge reference arrives with Rebind after a login, and logging out and asking for creation
 * details go straight to it.
 */
using Assets.Packages.Cloudhatch.Src;
using Moonfable.Engine.Ui;
using Tetherscreen.Examples.Document.Ui;

namespace CloudWalletExamples;

/// <summary>The actions that the bridge has the wallet sign; it fills in the account and its "active" permission itself.</summary>
public sealed class WaxCloudWalletMainPanel : ActionPanel
{
    WaxCloudWalletPlugin? bridge;

    public CloudWalletDocumentExample? ExampleDriver { get; set; }
    public WaxCloudWalletLoginPanel? LoginPanel { get; set; }

    protected override string Memo => "WAX & Vellure";
    protected override string? Account => ExampleDriver?.Account;

    public void Rebind(string? accountName, WaxCloudWalletPlugin cloudWalletPlugin)
    {
        ShowAccount(accountName);
        bridge = cloudWalletPlugin;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SetText("panel-title", "Cloud wallet");
        Root["wallet-logo"].SetClass("cloud-logo", true);
        Utils.Show(Root["create-info-button"]);
        OnClick("create-info-button", CreateInfo);
    }

    protected override ChainAction Transfer()
    {
        var action = base.Transfer();
        // Replaces whatever authorization the base has set with an empty list.
        action.authorization = [];
        return action;
    }

    protected override Task Send(ChainAction action)
    {
        if (ExampleDriver is not { } driver) return Task.CompletedTask;
        switch (action.name)
        {
            case "transfer": driver.Transfer(action); break;
            case "voteproducer": driver.Vote(action); break;
            case "bidname": driver.BidName(action); break;
            // Takes each name not listed above, so a new kind of action ends up here unless it
            // gets a case.
            default: driver.SellOrBuyRam(action); break;
        }
        // Completed means handed over, not signed: the outcome reaches the driver's event
        // handlers.
        return Task.CompletedTask;
    }

    protected override Task LogOut()
    {
        // The pattern matches only a non-empty account, so null and "" skip the bridge while the
        // screens still change.
        if (bridge is { Account: [_, ..] }) bridge.Logout();
        Hide();
        LoginPanel?.Show();
        return Task.CompletedTask;
    }

    void CreateInfo()
    {
        if (bridge is { Account: [_, ..] }) bridge.CreateInfo();
    }
}
