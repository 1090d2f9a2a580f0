/*
 * Builds the two pages of the canvas example, one with the session buttons and one with the
 * transfer form, and ties each button to the method it runs. OnStarted uses the panels and buttons
 * assigned here, so Build has to run before it.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Canvas;

public sealed partial class CanvasExample
{
    void Build(CanvasKit kit)
    {
        CustomActionsPanel = kit.Page(Node, "CustomActionsPanel");
        var card = kit.Card(CustomActionsPanel, "Card", 470);
        CanvasKit.Picture(card, "Logo", CanvasRect.Top(30, 64, 64), ExampleSettings.Files.Sprite("transports/document/documents/link.svg"));
        kit.Title(card, 108, "Wallet link");
        kit.Paragraph(card, 152, 60, "Log in with the Anchor wallet, then send a few tokens. A stored session can be resumed.");
        // The click handler does not await the task, so LogFailure takes it over together with
        // this component.
        LoginButton = kit.Button(card, "LoginButton", 222, "Log in", () => StartSession().LogFailure(this));
        TransferButton = kit.Button(card, "TransferButton", 280, "Send tokens", () => ShowTargetPanel(CustomTransferPanel), primary: false);
        RestoreSessionButton = kit.Button(card, "RestoreSessionButton", 338, "Resume the stored session",
            () => RestoreASession().LogFailure(this), primary: false);
        LogoutButton = kit.Button(card, "LogoutButton", 396, "Log out", () => DoLogout().LogFailure(this), primary: false);

        // The returned page is what gets shown and hidden; form is the card inside it, which holds
        // the fields that Send reads.
        CustomTransferPanel = TransferForm.Build(kit, Node, "CustomTransferPanel", 530, "Thank you for trying the wallet link!", out var form);
        kit.CloseButton(form, "BackButton", () => ShowTargetPanel(CustomActionsPanel));
        kit.Button(form, "SendButton", TransferForm.ButtonsTop, "Send", () => TryTransferTokens(form).LogFailure(this));
    }
}
