using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace WalletAuth.Src.Canvas;

/// <summary>Offers the wallets on a canvas: a copy of the button template for each.</summary>
public class CanvasAuth(Chain chain, AuthOptions authOptions, List<Authenticator> authenticators)
    : AuthFrontend(chain, authOptions, authenticators)
{
    /// <summary>Makes one button under the given parent.</summary>
    public required Func<Node, Node> AuthenticatorButtonTemplate { get; init; }

    /// <summary>Where the buttons go.</summary>
    public required Node AuthenticatorButtonPanel { get; init; }

    /// <summary>The whole choice, which a click hides.</summary>
    public required Node AuthenticatorPanel { get; init; }

    protected override void CreateAuthPanel(Authenticator[] authenticators)
    {
        foreach (var authenticator in authenticators)
        {
            var style = authenticator.GetStyle();
            var copy = AuthenticatorButtonTemplate(AuthenticatorButtonPanel);
            copy.Name = $"{style.Text} Authenticator Button";
            if (copy.Children is [var first, ..])
            {
                if (first.GetBelow<CanvasImage>() is { } icon) (icon.Picture, icon.Color) = (style.Icon, Color.White);
                if (first.GetBelow<CanvasText>() is { } text) (text.Text, text.Color) = (style.Text, style.TextColor);
            }
            copy.Get<CanvasImage>()?.Color = style.Background;
            copy.Require<CanvasButton>().AddAction(() =>
            {
                AuthenticatorPanel.Active = false;
                LoginUser(authenticator).LogFailure(this);
            });
        }
    }

    /// <summary>The buttons that an earlier choice made are there still; the panel only needs to show again.</summary>
    protected override void ReopenAuthPanel(Authenticator[] authenticators) => AuthenticatorPanel.Active = true;
}
