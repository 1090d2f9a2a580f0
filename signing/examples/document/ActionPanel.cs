/*
 * Runs a form with five tabs, each turning its fields into a ChainAction. OnStarted wires the
 * buttons, fills in the defaults and opens the transfer tab; a click on an action button reads the
 * fields at that moment, builds the action and hands it to the subclass's Send. Subclasses supply
 * Send, LogOut, Account and Memo, and can override other defaults and two of the authorizations.
 * Elements are found by name, so a name changed in the markup must change here too.
 */
using Chainwright.Core.Api.v1;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using SigningRequests;

namespace Tetherscreen.Examples.Document.Ui;

/// <summary>
/// Five demonstration actions of the token and system contracts, one tab each: what the wallet examples sign. A subclass says
/// whom they come from and where they go.
/// </summary>
public abstract class ActionPanel : ScreenBase
{
    public static Markup Document => ExampleSettings.Files.Markup("examples/documents/actions.xml");

    /// <summary>
    /// The order must match the tab names in ShowBox, which pairs the two lists by position.
    /// </summary>
    static readonly string[] Boxes = ["transfer-token-box", "vote-box", "sell-ram-box", "buy-ram-box", "bid-name-box"];

    // The fields that a paste goes to, in the order they are tried.
    static readonly string[] PasteTargets =
    [
        "name-to-bid-text-field", "receiver-account-text-field", "to-account-text-field", "memo-text-field", "quantity-text-field",
        "bid-amount-text-field", "amount-to-buy-text-field", "sell-amount-text-field",
    ];

    /// <summary>
    /// In a signing request the placeholder stands for whoever signs, so an action can be built
    /// before the signer is known.
    /// </summary>
    protected static PermissionLevel Placeholder => SigningRequestConstants.PlaceholderAuth;
    protected static string Signer => SigningRequestConstants.PlaceholderName;

    protected abstract string Memo { get; }
    protected virtual string AmountToBuy => "0.00000000 WAX";
    protected virtual string BidAmount => "0.00000000 WAX";
    protected virtual string To => ExampleSettings.Payee;

    protected TextField Field(string name) => Root.Get<TextField>(name);

    /// <summary>Gives the pasted text to the field that has the focus, if it is one of the form's.</summary>
    public void OnBrowserClipboardPaste(string pastedText)
    {
        if (pastedText == "") return;
        // The paste replaces the field's whole value instead of going in at the caret.
        if (PasteTargets.Select(Field).FirstOrDefault(field => field.HasFocus) is { } focused) focused.SetValueWithoutNotify(pastedText);
    }

    /// <summary>Says under the form how the latest action went.</summary>
    public void ShowStatus(string text, bool good)
    {
        SetText("status-label", text);
        // Both classes are set on each call, so a success also clears the mark of an earlier
        // failure.
        Root["status-label"].SetClass("good", good);
        Root["status-label"].SetClass("bad", !good);
    }

    /// <summary>Puts the account into the form and the header.</summary>
    protected void ShowAccount(string? account)
    {
        // The base Transfer takes the sender from Account and doesn't read this field back. A null
        // account empties the fields.
        Field("from-account-text-field").Value = account ?? "";
        Field("receiver-account-text-field").Value = account ?? "";
        SetText("account-label", account);
    }

    /// <summary>
    /// An override must call this method, or the buttons stay unwired and the fields get no
    /// defaults.
    /// </summary>
    protected override void OnStarted()
    {
        OnClick("change-to-transfer-button", () => ShowBox("transfer-token-box"));
        OnClick("change-to-vote-button", () => ShowBox("vote-box"));
        OnClick("change-to-sell-ram-button", () => ShowBox("sell-ram-box"));
        OnClick("change-to-buy-ram-button", () => ShowBox("buy-ram-box"));
        OnClick("change-to-bid-button", () => ShowBox("bid-name-box"));
        OnClick("transfer-token-button", () => Send(Transfer()));
        OnClick("vote-button", () => Send(Vote()));
        OnClick("sell-ram-button", () => Send(SellRam()));
        OnClick("buy-ram-button", () => Send(BuyRam()));
        OnClick("bid-button", () => Send(BidName()));
        OnClick("log-out-button", LogOut);
        SetText("vote-proxy-label", ExampleSettings.VotingProxy);
        SetText("vote-producer-label", ExampleSettings.Payee);
        FillDefaults();
        ShowBox("transfer-token-box");
    }

    /// <summary>
    /// Gets a finished action; how it is signed and sent is up to the subclass.
    /// </summary>
    protected abstract Task Send(ChainAction action);

    protected abstract Task LogOut();

    /// <summary>The account that the signer has, where an action names it rather than the placeholder.</summary>
    protected abstract string? Account { get; }

    /// <summary>
    /// A subclass can name a real authorization for transfers and votes; the RAM and name-bid
    /// actions use the placeholder regardless.
    /// </summary>
    protected virtual PermissionLevel TransferAuthorization => Placeholder;
    protected virtual PermissionLevel VoteAuthorization => Placeholder;

    /// <summary>
    /// The quantity goes out as typed, so the text must hold the symbol too, as in "0.00001000
    /// WAX". The canvas TransferForm, by contrast, appends the symbol itself.
    /// </summary>
    protected virtual ChainAction Transfer() => Action("eosio.token", "transfer", TransferAuthorization, new()
    {
        ["from"] = Account ?? "", ["to"] = Value("to-account"), ["quantity"] = Value("quantity"), ["memo"] = Value("memo"),
    });

    /// <summary>
    /// Takes nothing from the form: the proxy and producer are read from ExampleSettings on each
    /// click, while the labels that show them are set once, in OnStarted.
    /// </summary>
    ChainAction Vote() => Action("eosio", "voteproducer", VoteAuthorization, new()
    {
        ["voter"] = Signer, ["proxy"] = ExampleSettings.VotingProxy, ["producers"] = new[] { ExampleSettings.Payee },
    });

    /// <summary>
    /// The receiver comes from the form and starts empty, until ShowAccount or the user fills it
    /// in.
    /// </summary>
    ChainAction BuyRam() => Action("eosio", "buyram", Placeholder, new()
    {
        ["payer"] = Signer, ["quant"] = Value("amount-to-buy"), ["receiver"] = Value("receiver-account"),
    });

    ChainAction SellRam() => Action("eosio", "sellram", Placeholder, new() { ["account"] = Signer, ["bytes"] = Value("sell-amount") });

    /// <summary>
    /// The bidder is named from Account, not by the placeholder, and a null Account gives an empty
    /// name.
    /// </summary>
    ChainAction BidName() => Action("eosio", "bidname", Placeholder, new()
    {
        ["newname"] = Value("name-to-bid"), ["bidder"] = Account ?? "", ["bid"] = Value("bid-amount"),
    });

    static ChainAction Action(string account, string name, PermissionLevel authorization, Dictionary<string, object> data) =>
        new() { account = account, name = name, authorization = [authorization], data = data };

    /// <summary>
    /// Completes a short name to the element's full one: "quantity" reads "quantity-text-field".
    /// </summary>
    string Value(string field) => Field($"{field}-text-field").Value;

    /// <summary>
    /// To, Memo, AmountToBuy and BidAmount come from properties that a subclass can override; the
    /// other defaults are fixed here.
    /// </summary>
    void FillDefaults()
    {
        Field("to-account-text-field").SetValueWithoutNotify(To);
        Field("memo-text-field").SetValueWithoutNotify(Memo);
        Field("quantity-text-field").SetValueWithoutNotify("0.00001000 WAX");
        Field("sell-amount-text-field").SetValueWithoutNotify("0");
        Field("receiver-account-text-field").SetValueWithoutNotify("");
        Field("amount-to-buy-text-field").SetValueWithoutNotify(AmountToBuy);
        Field("name-to-bid-text-field").SetValueWithoutNotify("new name");
        Field("bid-amount-text-field").SetValueWithoutNotify(BidAmount);
    }

    /// <summary>
    /// For "vote-box", that box alone is shown and its partner "change-to-vote-button" alone is
    /// marked as selected. A name that isn't in Boxes would hide all five.
    /// </summary>
    void ShowBox(string shown)
    {
        foreach (var box in Boxes) Utils.SetShown(Root[box], box == shown);
        // Zip stops at the end of the shorter list, so a new box without a tab name here would be
        // skipped silently.
        foreach (var (box, tab) in Boxes.Zip(["change-to-transfer-button", "change-to-vote-button", "change-to-sell-ram-button",
            "change-to-buy-ram-button", "change-to-bid-button"]))
            Root[tab].SetClass("selected", box == shown);
    }
}
