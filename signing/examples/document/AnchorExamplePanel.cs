/*
 * Offers the demonstration actions and hands each one to the shared DocumentExample, which holds
 * the session; account and authorizations are read from there, so the panel keeps no copy. The
 * login panel calls Rebind after a login, and Restore calls it after a resume, to show the account
 * then in force. Logging out hides this panel and brings the login panel back.
 */
using Chainwright.Core.Api.v1;
using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Document.Ui;

/// <summary>The actions of the link example, signed in the session of the latest login, and the restore of a stored session.</summary>
public sealed class AnchorExamplePanel : ActionPanel
{
    public required Document.DocumentExample DocumentExample { get; init; }
    /// <summary>
    /// Set after construction, because the two panels refer to each other and the login panel needs
    /// this one first.
    /// </summary>
    public AnchorLoginPanel? AnchorLoginPanel { get; set; }

    protected override string Memo => "Thank you for trying the wallet link!";
    protected override string? Account => DocumentExample.LinkSession?.Auth.actor;
    protected override PermissionLevel TransferAuthorization => DocumentExample.LinkSession?.Auth ?? Placeholder;
    protected override PermissionLevel VoteAuthorization => TransferAuthorization;

    /// <summary>Fills in the session's account.</summary>
    public void Rebind() => ShowAccount(Account);

    protected override void OnStarted()
    {
        base.OnStarted();
        Utils.Show(Root["change-top-restore-button"]);
        OnClick("change-top-restore-button", Restore);
    }

    protected override async Task Send(ChainAction action)
    {
        try
        {
            // A vote goes over the link and needs no session; the other actions go through the
            // session and give null without one.
            var id = action.name == "voteproducer" ? await DocumentExample.Vote(action)
                : action.name == "transfer" ? await DocumentExample.Transfer(action)
                : await DocumentExample.SellOrBuyRam(action);
            if (id is null) ShowStatus("Log in first: there is no session.", good: false);
            else ShowStatus($"Signed: {action.name} in transaction {id[..12]}…", good: true);
        }
        catch (Exception failure)
        {
            Moonfable.Engine.Log.Warning(failure.Message, this);
            ShowStatus($"{action.name} was not signed: {failure.Message}", good: false);
        }
    }

    protected override async Task LogOut()
    {
        // Comes first: if the removal fails, this panel stays in view.
        await DocumentExample.Logout();
        Hide();
        AnchorLoginPanel?.Show();
    }

    async Task Restore()
    {
        await DocumentExample.RestoreSession();
        Rebind();
        ShowStatus(Account is { } account ? $"Resumed the stored session of {account}." : "There is no stored session.", Account is not null);
    }
}
