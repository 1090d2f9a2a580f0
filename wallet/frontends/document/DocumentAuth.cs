/*
 * Draws the wallet choice of AuthFrontend as buttons in the panel's box. The base decides when to
 * show it, and a click passes the chosen wallet back to the base's LoginUser.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using WalletAuth.Src.Document.Ui;

namespace WalletAuth.Src.Document;

/// <summary>Offers the wallets on a document panel, one button each.</summary>
public class DocumentAuth(Chain chain, AuthOptions authOptions, List<Authenticator> authenticators)
    : AuthFrontend(chain, authOptions, authenticators)
{
    public required AuthenticatorsPanel AuthenticatorsPanel { get; init; }

    protected override void CreateAuthPanel(Authenticator[] authenticators)
    {
        var panel = AuthenticatorsPanel;
        Log.Info("AuthenticatorsPanel.Show()", this);
        panel.Show();
        panel.Root.BringToFront();
        Log.Info("AuthenticatorsPanel.AuthenticatorButtonBox.Clear()", this);
        // ReopenAuthPanel is not overridden, so this method runs again for each reopening; without
        // the clearing, two wallets would then have four buttons.
        panel.AuthenticatorButtonBox?.Clear();
        Log.Info("foreach (var authenticator in authenticators)", this);
        foreach (var authenticator in authenticators)
        {
            Log.Info("AuthenticatorsPanel.AuthenticatorButtonItem.Clone()", this);
            var button = panel.AuthenticatorButtonItem.Clone(authenticator.GetStyle(), () =>
            {
                // Hidden before the login begins, since LoginUser shows the choice again after a
                // NoUserException.
                panel.Hide();
                LoginUser(authenticator).LogFailure(this);
            });
            Log.Info("AuthenticatorsPanel.AuthenticatorButtonBox.Add()", this);
            panel.AuthenticatorButtonBox?.Add(button);
        }
    }
}
