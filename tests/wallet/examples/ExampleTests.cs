using CloudWalletExamples;
using Moonfable.Desktop;
using Moonfable.StandIns;
using Tetherscreen.Examples.Canvas;
using Tetherscreen.Examples.Document;
using WalletAuth;
using WalletAuth.Examples.Canvas;
using WalletAuth.Examples.Document;

namespace Moonfable.Tests.Examples;

/// <summary>The wallet examples, played with the mouse and the keyboard against the stand-ins: the main road and a refusal.</summary>
[Collection(nameof(ExampleTests))]
public sealed class ExampleTests
{
    [Fact]
    public void The_link_document_example_logs_in_from_the_code_on_screen_signs_and_shows_a_refusal()
    {
        using var scene = ExampleScene.Start();
        using var camera = new OffscreenHost();
        var example = DocumentExample.Scene(scene.At.Chain!).Create().GetBelow<DocumentExample>()!;

        scene.User.Click("login-button");
        scene.Until(() => scene.User.Reads("Login"));
        // The code is taken from the photograph and not from the transport, so the panel must be
        // on screen first, which the wait above ensures.
        scene.Await(scene.LinkWallet.Reject(scene.ReadCodeOnScreen(camera)));
        scene.Until(() => scene.User.Reads("The login did not go through. Try again?") && scene.User.Reads("That did not work"));
        scene.User.Click("close-view-button");

        scene.User.Click("login-button");
        scene.Until(() => scene.User.Reads("Login"));
        // The refused code belonged to the earlier request; this login has its own, so the screen
        // is read again.
        var code = scene.ReadCodeOnScreen(camera);
        Assert.StartsWith("esr://", code);
        scene.Await(scene.LinkWallet.Accept(code));
        scene.Until(() => scene.User.Reads("Login completed.")).Seconds(1.2);
        Assert.Equal(["alice", "alice"], [scene.User.Text("account-label"), scene.User.Text("from-account-text-field")]);

        // The percent sign, the accented letter and the # would be altered by a missing or doubled
        // URL escape, so the node's copy of the memo must match to the character.
        scene.User.Fill("memo-text-field", "100% é #").Click("transfer-token-button");
        scene.Until(() => scene.User.Reads("Transaction signed")).Seconds(1.2);
        Assert.Equal(["alice>vellurevault:100% é #"], scene.StandIns.Node!.Transfers());

        scene.LinkWallet.OnPush = WalletHabit.Reject;
        scene.User.Click("change-to-sell-ram-button").Click("sell-ram-button");
        scene.Until(() => scene.User.Reads("That did not work"));
        scene.User.Click("close-view-button");
        // Looked for after the failure panel is closed, so the message has to stand on the
        // example's own screen as well.
        Assert.Contains(scene.User.Texts, text => text.StartsWith("sellram was not signed", StringComparison.Ordinal));

        // Logout is awaited on the example itself, without the button. The steps after it show
        // both effects: a transfer is turned down for want of a session, and a restore finds
        // nothing stored.
        scene.Await(example.Logout());
        scene.User.Click("change-to-transfer-button").Click("transfer-token-button");
        Assert.True(scene.User.Reads("Log in first: there is no session."));
        scene.User.Click("change-top-restore-button");
        scene.Until(() => scene.User.Reads("There is no stored session."));

        // The log-out button is pressed here with no session left, and a new login must still get
        // as far as its QR code.
        scene.User.Click("log-out-button").Click("login-button");
        Assert.True(scene.Until(() => scene.User.Reads("Login")).User.Sees("qr-code-box"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_code_that_the_panels_draw_is_read_by_a_common_reader_in_either_theme(bool light)
    {
        using var camera = new OffscreenHost();
        // The lists run in parallel: shown holds what the transport encodes, read what zbarimg
        // finds at the same step. Both end with three entries, one from the document example and
        // two from the canvas example.
        List<string> shown = [], read = [];
        using (var scene = ExampleScene.Start())
        {
            var transport = DocumentExample.Scene(scene.At.Chain!, light).Create().GetBelow<DocumentExample>()!.Transport;
            scene.User.Click("login-button");
            scene.Until(() => scene.User.Reads("Login"));
            // The text is compared as a whole, so these arguments must give the same form that the
            // panel draws; another encoding of the same request would fail the test.
            shown.Add(transport.ActiveRequest!.Encode(compress: false, slashes: true));
            read.Add(scene.ReadCodeOnScreen(camera));
        }
        using (var scene = ExampleScene.Start())
        {
            var transport = CanvasExample.Scene(scene.At.Chain!, light).Create().GetBelow<CanvasExample>()!.Transport;
            scene.Frames();
            scene.User.Click("LoginButton");
            scene.Until(() => scene.User.Sees("StaticQRCodeHolderTargetButton"));
            shown.Add(transport.ActiveRequest!.Encode(compress: false, slashes: true));
            read.Add(scene.ReadCodeOnScreen(camera));
            scene.User.Click("StaticQRCodeHolderTargetButton");
            scene.Seconds(0.4);
            // The click changes how the code is presented but not the request, so the expected
            // text is the previous one again.
            shown.Add(shown[^1]);
            read.Add(scene.ReadCodeOnScreen(camera));
        }

        Assert.Equal(shown, read);
    }

    [Fact]
    public void The_link_canvas_example_logs_in_from_the_code_on_screen_and_sends_a_comma_as_a_point()
    {
        using var scene = ExampleScene.Start();
        using var camera = new OffscreenHost();
        var example = CanvasExample.Scene(scene.At.Chain!, lightTheme: true).Create().GetBelow<CanvasExample>()!;
        scene.Frames();
        Assert.False(scene.User.Sees("CustomTransferPanel"));
        scene.User.Click("LoginButton");
        scene.Until(() => scene.User.Sees("StaticQRCodeHolderTargetButton"));
        scene.Await(scene.LinkWallet.Accept(scene.ReadCodeOnScreen(camera)));
        // The session is set before the screen is checked, so another 1.6 seconds pass before the
        // account field is read.
        scene.Until(() => example.Session is not null).Seconds(1.6);
        Assert.Equal("alice", scene.User.Text("FromAccountField"));

        scene.User.Fill("TokenAmountField", "1,5").Click("SendButton");
        scene.Until(() => scene.User.Sees("SuccessPanel"));
        // The typed "1,5" must reach the chain as "1.5 WAX". The action data is serialized to JSON
        // so that the quoted amount can be found without knowing the data's type.
        Assert.Contains("\"1.5 WAX\"", Newtonsoft.Json.JsonConvert.SerializeObject(scene.StandIns.Node!.Accepted[^1].Transaction.actions[0].data));
        scene.User.Click("CloseSuccessPanelButton");
        Assert.Equal("0.00000000", scene.User.Text("TokenAmountField"));

        scene.StandIns.OnOpen = WalletHabit.Reject;
        // Closing the success panel has put the amount back to 0.00000000, so it is filled in
        // again before the refused transfer.
        scene.User.Fill("TokenAmountField", "2").Click("SendButton");
        scene.Until(() => scene.User.Sees("FailurePanel"));
        scene.User.Click("CloseFailurePanelButton");
        // A refused transfer does not end the session: the logout button is still there to be
        // clicked.
        Assert.True(scene.User.Sees("LogoutButton"));
        scene.User.Click("LogoutButton");
        // The transfer button is looked up in the current panel and tested for Interactable,
        // because it may remain visible after logout and yet must not respond.
        Assert.False(example.Transport.currentPanel!.Find("TransferButton")!.Get<Moonfable.Engine.Ui.CanvasButton>()!.Interactable);
    }

    [Fact]
    public void The_cloud_wallet_example_logs_in_signs_asks_for_the_account_and_shows_a_refusal()
    {
        using var scene = ExampleScene.Start();
        CloudWalletDocumentExample.Scene(scene.At.Wallet).Create();

        scene.User.Click("login-button");
        // Finish and not Until: the login waits on a browser visit, and a slow one could otherwise
        // use up the example's own time limits.
        scene.Finish(() => scene.User.Reads("Login completed."));
        Assert.Equal("alice.wam", scene.User.Text("account-label"));

        scene.User.Click("transfer-token-button");
        scene.Finish(() => scene.User.Texts.Any(text => text.StartsWith("Transaction with ID ", StringComparison.Ordinal)));
        Assert.Equal(["alice.wam>vellurevault:WAX & Vellure"], scene.StandIns.Node!.Transfers());
        scene.User.Click("close-view-button");

        scene.User.Click("create-info-button");
        scene.Finish(() => scene.User.Texts.Any(text => text.Contains("5.0000 WAX")));
        scene.User.Click("close-view-button");

        scene.StandIns.Browser!.Habit = WalletHabit.Reject;
        scene.User.Click("change-to-sell-ram-button").Click("sell-ram-button");
        scene.Finish(() => scene.User.Reads(CloudWallet.DeclineReason));
    }

    [Fact]
    public void The_authenticator_document_example_offers_both_wallets_signs_with_anchor_and_logs_out_for_good()
    {
        using var scene = ExampleScene.Start();
        using var camera = new OffscreenHost();
        AuthDocumentExample.Scene(scene.At.Chain!, scene.At.Wallet).Create();

        scene.Finish(() => scene.User.Reads("WAX Cloud Wallet"));
        // The wallet choice is clicked by its label text, unlike the other controls, which are
        // addressed by name.
        scene.ClickText("Anchor");
        scene.Until(() => scene.User.Reads("Login"));
        scene.Await(scene.LinkWallet.Accept(scene.ReadCodeOnScreen(camera)));
        scene.Until(() => scene.User.Sees("account-label")).Seconds(1.2);
        Assert.Equal("alice", scene.User.Text("account-label"));

        scene.User.Fill("to-account-text-field", "bob").Click("transfer-token-button");
        scene.Until(() => scene.User.Texts.Any(text => text.StartsWith("Signed in transaction", StringComparison.Ordinal)));
        Assert.Equal(["alice>bob:Anchor is the best! Thank you."], scene.StandIns.Node!.Transfers());

        scene.Seconds(1.2);
        scene.LinkWallet.OnPush = WalletHabit.Reject;
        scene.User.Click("change-to-buy-ram-button").Click("buy-ram-button");
        scene.Until(() => scene.User.Reads("That did not work"));
        scene.User.Click("close-view-button");
        Assert.Contains(scene.User.Texts, text => text.StartsWith("Not signed", StringComparison.Ordinal));

        scene.User.Click("log-out-button");
        scene.Finish(() => scene.User.Reads("WAX Cloud Wallet"));
        // The wallet list coming back does not show what is still stored, so the preferences are
        // checked too; a leftover login could be resumed at the next start.
        Assert.All(AuthConstants.Keys, key => Assert.Equal("", scene.Runtime.Preferences.Get(key)));
    }

    [Fact]
    public void The_authenticator_canvas_example_logs_in_with_the_cloud_wallet_and_shows_a_refusal()
    {
        using var scene = ExampleScene.Start();
        var example = AuthCanvasExample.Scene(scene.At.Chain!, scene.At.Wallet).Create().GetBelow<AuthCanvasExample>()!;

        scene.Finish(() => scene.User.Sees("WAX Cloud Wallet Authenticator Button"));
        scene.User.Click("WAX Cloud Wallet Authenticator Button");
        scene.Finish(() => scene.User.Sees("SendButton"));
        Assert.Equal("alice.wam", scene.User.Text("FromAccountField"));
        Assert.Equal("Wax Cloud Wallet", example.User!.GetWalletType());

        scene.User.Fill("TokenAmountField", "0,25").Click("SendButton");
        scene.Finish(() => scene.User.Texts.Any(text => text.StartsWith("Signed in transaction", StringComparison.Ordinal)));
        Assert.Contains("\"0.25 WAX\"", Newtonsoft.Json.JsonConvert.SerializeObject(scene.StandIns.Node!.Accepted[^1].Transaction.actions[0].data));

        scene.StandIns.Browser!.Habit = WalletHabit.Reject;
        // The amount is not typed again, and the habit set just before makes this visit end in a
        // refusal, whose reason must reach the screen behind "Not signed: ".
        scene.User.Click("SendButton");
        scene.Finish(() => scene.User.Reads($"Not signed: {CloudWallet.DeclineReason}"));

        // The next start resumes the stored login, and the example hears it.
        scene.StandIns.Browser.Habit = WalletHabit.Accept;
        // The first example is destroyed and a frame run before its successor is created. Both
        // live in the same scene, so the login stored by the first is there for the second.
        example.Node.Destroy();
        scene.Frames();
        example = AuthCanvasExample.Scene(scene.At.Chain!, scene.At.Wallet).Create().GetBelow<AuthCanvasExample>()!;
        // No wallet button is clicked this time, so the send button can appear only through the
        // resumed login.
        scene.Finish(() => scene.User.Sees("SendButton"));
        Assert.Equal("alice.wam", scene.User.Text("FromAccountField"));

        scene.User.Click("LogoutButton");
        Assert.True(scene.User.Sees("Anchor Authenticator Button"));
    }

    [Fact]
    public void Closing_a_wallet_link_panel_of_the_authenticator_canvas_example_offers_the_wallets_again()
    {
        using var scene = ExampleScene.Start();
        AuthCanvasExample.Scene(scene.At.Chain!, scene.At.Wallet).Create();

        scene.Finish(() => scene.User.Sees("Anchor Authenticator Button"));
        scene.User.Click("Anchor Authenticator Button");
        scene.Until(() => scene.User.Sees("CloseLoginPanelButton"));
        // While the link panel is open the wallet choice is hidden, which gives the check after
        // closing its meaning: the button has to come back.
        Assert.False(scene.User.Sees("WAX Cloud Wallet Authenticator Button"));

        scene.User.Click("CloseLoginPanelButton");
        Assert.False(scene.User.Sees("LoginPanel"));
        Assert.True(scene.User.Sees("WAX Cloud Wallet Authenticator Button"));
        // Closing the panel without a login must lead back to the choice and not on to the
        // transaction panel.
        Assert.False(scene.User.Sees("TransactionPanel"));
    }
}
