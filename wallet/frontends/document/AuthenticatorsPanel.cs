/*
 * Holds the markup, the button template and the box that DocumentAuth fills with a button per
 * wallet. The panel itself handles only closing and the switch between the wallet information and
 * the "learn more" text.
 */
using Moonfable.Engine.Ui;

namespace WalletAuth.Src.Document.Ui;

/// <summary>The panel on which the document front end offers its wallets.</summary>
public sealed class AuthenticatorsPanel : ScreenBase
{
    public static readonly UiFiles Files = new(typeof(AuthenticatorsPanel).Assembly, Theme.Files);

    public static Markup Document => Files.Markup("frontends/documents/authenticators.xml");

    /// <summary>
    /// A template only: each Clone builds a fresh element, so the buttons share no state.
    /// </summary>
    public AuthenticatorButtonItem AuthenticatorButtonItem { get; init; } =
        new(Files.Markup("frontends/documents/authenticator-button.xml"), Files.StyleSheet("frontends/documents/authenticators.css"));

    public Element? AuthenticatorButtonBox => Root.Find<Element>("authenticator-button-box");

    protected override void OnStarted()
    {
        OnClick("close-view-button", Hide);
        OnClick("button-container", () => ShowLearnMore(true));
        OnClick("learn-box", () => ShowLearnMore(false));
    }

    /// <summary>
    /// Exactly one of the two containers is meant to show, hence the opposite values.
    /// </summary>
    void ShowLearnMore(bool shown)
    {
        Utils.SetShown(Root.Find<Element>("learn-more-container"), shown);
        Utils.SetShown(Root.Find<Element>("info-container"), !shown);
    }
}
