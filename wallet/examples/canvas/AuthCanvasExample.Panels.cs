/*
 * Builds the example's two pages, the wallet choice and the transfer form, and writes the status
 * line. The static builders need only a kit and a node, so they run before the component exists;
 * BindForm then ties the form's buttons to the finished instance.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Tetherscreen.Examples.Canvas;

namespace WalletAuth.Examples.Canvas;

public sealed partial class AuthCanvasExample
{
    const float WalletButtonHeight = 58;

    /// <summary>
    /// Null until BindForm has run, so ShowStatus must not be called earlier.
    /// </summary>
    CanvasText status = null!;
    Theme theme = Theme.Dark;

    static (Node Choice, Node Buttons) BuildChoice(CanvasKit kit, Node node)
    {
        var choice = kit.Page(node, "AuthenticatorPanel");
        var card = kit.Card(choice, "Card", 330);
        kit.Title(card, 28, "Log in");
        kit.Paragraph(card, 72, 40, "Choose the wallet that holds your account.");
        // Room for two buttons and one gap: 2 × 58 + 14 = 130, which from 120 ends at 250, above
        // the note at 270. A third wallet needs a taller group, and the note and card moved to
        // match.
        var buttons = CanvasKit.Group(card, "AuthenticatorButtonPanel", CanvasRect.Row(120, 2 * WalletButtonHeight + 14, CanvasKit.Margin));
        buttons.Add(new CanvasColumn(WalletButtonHeight, 14));
        kit.Note(card, CanvasRect.Row(270, 36, CanvasKit.Margin), "A wallet keeps your keys and signs only what you approve.");
        return (choice, buttons);
    }

    /// <summary>The template of one wallet's button: its first child holds the icon and the name.</summary>
    static Node WalletButton(CanvasKit kit, Node parent)
    {
        var plate = kit.Plate(parent, "Authenticator Button", CanvasRect.Fill(), "raised");
        var face = CanvasKit.Group(plate.Node, "Face", CanvasRect.Fill());
        CanvasKit.Picture(face, "Icon", CanvasRect.At(new(0, 0.5f), 32, 32, x: 34), default);
        kit.Caption(face, new CanvasRect { StartOffset = new(64, 0), EndOffset = new(-12, 0) }, "", TextAlign.Left);
        // Icon, name and action stay empty, because the template is not told which wallet it will
        // stand for.
        kit.Clickable(plate.Node, null);
        return plate.Node;
    }

    static Node BuildTransactionPanel(CanvasKit kit, Node node)
    {
        var page = TransferForm.Build(kit, node, "TransactionPanel", 600, "Thank you for trying the wallets!", out _);
        // Hidden until UserLogin shows it.
        page.Active = false;
        return page;
    }

    void BindForm(CanvasKit kit, Node page)
    {
        theme = kit.Theme;
        var card = page.Find("TransferDetailsPanel")!;
        kit.Button(card, "SendButton", TransferForm.ButtonsTop, "Send", () => TryTransferTokens(card).LogFailure(this));
        kit.Button(card, "LogoutButton", 496, "Log out", () => LogOut().LogFailure(this), primary: false);
        status = kit.Note(card, CanvasRect.Row(552, 30, CanvasKit.Margin), "");
    }

    void ShowStatus(string text, bool good)
    {
        status.Text = text;
        status.Color = good ? theme["good"] : Color.Hex(0xe0485c);
    }
}
