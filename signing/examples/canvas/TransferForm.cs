using Chainwright.Core.Api.v1;
using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Canvas;

/// <summary>The token-transfer form of the canvas examples: four fields on a card, and the transfer they describe.</summary>
public static class TransferForm
{
    public const string FromField = "FromAccountField";
    public const string ToField = "ToAccountField";
    public const string AmountField = "TokenAmountField";
    public const string MemoField = "MemoField";

    /// <summary>Where the card has room for the caller's buttons, below the fields.</summary>
    public const float ButtonsTop = 440;

    /// <summary>A page with the form on a card named "TransferDetailsPanel"; the caller adds its buttons to the card.</summary>
    public static Node Build(CanvasKit kit, Node parent, string pageName, float height, string memo, out Node card)
    {
        var page = kit.Page(parent, pageName);
        card = kit.Card(page, "TransferDetailsPanel", height);
        kit.Title(card, 28, "Send tokens");
        kit.Paragraph(card, 70, 40, "The wallet shows the transfer before it signs.");
        kit.Field(card, FromField, 112, "From");
        kit.Field(card, ToField, 190, "To", ExampleSettings.Payee);
        kit.Field(card, AmountField, 268, "Amount in WAX", "0.00001000");
        kit.Field(card, MemoField, 346, "Memo", memo);
        return page;
    }

    /// <summary>One field of the form under the panel, hidden or not.</summary>
    public static InputField Field(Node panel, string name) =>
        panel.GetAllBelow<InputField>(includeInactive: true).First(field => field.Node.Name == name);

    /// <summary>
    /// The transfer that the active fields under the panel describe; a missing field reads as empty. The amount is in WAX, and one
    /// typed with a decimal comma is sent with a point.
    /// </summary>
    public static ChainAction Transfer(Node panel, PermissionLevel authorization)
    {
        var fields = panel.GetAllBelow<InputField>().Where(field => field.IsLive).ToList();
        string Read(string name) => fields.FirstOrDefault(field => field.Node.Name == name)?.Text ?? "";
        return new ChainAction
        {
            account = "eosio.token",
            name = "transfer",
            authorization = [authorization],
            data = new Dictionary<string, object>
            {
                ["from"] = Read(FromField),
                ["to"] = Read(ToField),
                ["quantity"] = $"{Read(AmountField)} WAX".Replace(',', '.'),
                ["memo"] = Read(MemoField),
            },
        };
    }
}
