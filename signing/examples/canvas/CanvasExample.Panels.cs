using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Canvas;

public sealed partial class CanvasExample
{
    const string FromField = "FromAccountField";
    const string ToField = "ToAccountField";
    const string AmountField = "TokenAmountField";
    const string MemoField = "MemoField";

    InputField Form(string name) => CustomTransferPanel.GetAllBelow<InputField>(includeInactive: true).First(field => field.Node.Name == name);

    void Build(CanvasKit kit)
    {
        CustomActionsPanel = kit.Page(Node, "CustomActionsPanel");
        var card = kit.Card(CustomActionsPanel, "Card", 470);
        CanvasKit.Picture(card, "Logo", CanvasRect.Top(30, 64, 64), ExampleSettings.Files.Sprite("transports/document/documents/link.svg"));
        kit.Title(card, 108, "Wallet link");
        kit.Paragraph(card, 152, 60, "Log in with the Anchor wallet, then send a few tokens. A stored session can be resumed.");
        LoginButton = kit.Button(card, "LoginButton", 222, "Log in", () => StartSession().LogFailure(this));
        TransferButton = kit.Button(card, "TransferButton", 280, "Send tokens", () => ShowTargetPanel(CustomTransferPanel), primary: false);
        RestoreSessionButton = kit.Button(card, "RestoreSessionButton", 338, "Resume the stored session",
            () => RestoreASession().LogFailure(this), primary: false);
        LogoutButton = kit.Button(card, "LogoutButton", 396, "Log out", () => DoLogout().LogFailure(this), primary: false);

        CustomTransferPanel = kit.Page(Node, "CustomTransferPanel");
        var form = kit.Card(CustomTransferPanel, "TransferDetailsPanel", 560);
        kit.Title(form, 28, "Send tokens");
        kit.CloseButton(form, "BackButton", () => ShowTargetPanel(CustomActionsPanel));
        kit.Paragraph(form, 70, 40, "The wallet shows the transfer before it signs.");
        kit.Field(form, FromField, 112, "From");
        kit.Field(form, ToField, 190, "To", ExampleSettings.Payee);
        kit.Field(form, AmountField, 268, "Amount in WAX", "0.00001000");
        kit.Field(form, MemoField, 346, "Memo", "Thank you for trying the wallet link!");
        kit.Button(form, "SendButton", 444, "Send", () => TryTransferTokens(form).LogFailure(this));
    }
}
