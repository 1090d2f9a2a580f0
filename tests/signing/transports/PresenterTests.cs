/*
 * Runs the canvas and document presenters through real signing requests against a local node,
 * relay and wallet. Show starts a transaction and returns once its link has been opened, which
 * RecordingUrlOpener notes; the wallet then answers the last link in that record. Waiting for
 * sockets leaves the runtime's clock still, so a countdown moves only when a test calls Seconds,
 * and the expected texts are exact.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using Moonfable.StandIns;
using SigningRequests;
using Tetherscreen.Src;
using Tetherscreen.Src.Transports.Canvas;
using Tetherscreen.Src.Transports.Document;

namespace Tetherline.Tests;

/// <summary>Both presenters, shown a transaction over a real link: the countdown, the timeout, and what ends them.</summary>
public sealed class PresenterTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ChainNode node = new();
    readonly LinkRelay relay = new();
    readonly LinkWallet wallet;
    readonly RecordingUrlOpener opener = new();
    readonly TestRuntime test;

    public PresenterTests()
    {
        // Built here because field initializers cannot refer to other instance fields such as
        // node, relay or folder.
        wallet = new LinkWallet(node, relay);
        test = new TestRuntime(new RuntimeOptions { DataFolder = folder.Path, UrlOpener = opener });
        // The link options below name no service, so this default must point to the local relay
        // before a link is made.
        Defaults.Service = relay.Url;
    }

    public static TheoryData<string> Presenters => ["canvas", "document"];

    [Theory]
    [MemberData(nameof(Presenters))]
    public void A_transaction_counts_down_from_two_minutes_again_for_each_request_and_its_end_stops_the_count(string kind)
    {
        var (transport, screen) = Presenter(kind);
        var link = new WalletLink(new LinkOptions { Transport = transport, ChainId = node.ChainId, Rpc = node.Url });

        // This request stays unanswered, so its task is dropped; it is there to be replaced by the
        // second.
        _ = Show(link);
        Assert.Equal(("SignPanel", "Sign - 02:00"), screen());
        test.Seconds(30.5);
        // 120 - 30.5 leaves 89.5 seconds, and the part second is cut off: 01:29.
        Assert.Equal(("SignPanel", "Sign - 01:29"), screen());

        var second = Show(link);
        Assert.Equal(("SignPanel", "Sign - 02:00"), screen());
        Assert.Equal(2, opener.Opened.Count(url => url.StartsWith("esr://", StringComparison.Ordinal)));
        // One second more than the full two minutes, counted from the second request.
        test.Seconds(121);
        Assert.Equal("TimeoutPanel", screen().Panel);

        // The timeout changes the panel but does not end the request: the wallet can still accept
        // it, and the task completes.
        test.Await(wallet.Accept(opener.Opened[^1]));
        test.Await(second);
        Assert.Equal("SuccessPanel", screen().Panel);
        test.Seconds(0.5);
        _ = Show(link);
        test.Await(wallet.Accept(opener.Opened[^1]));
        // Without an end to the count, 125 seconds would pass the limit of 120 and bring up the
        // timeout panel.
        test.Seconds(125);
        Assert.NotEqual("TimeoutPanel", screen().Panel);
    }

    [Fact]
    public void The_document_presenter_copies_the_short_form_of_the_link_that_its_code_and_button_carry()
    {
        var (transport, _) = Presenter("document");
        var link = new WalletLink(new LinkOptions { Transport = transport, ChainId = node.ChainId, Rpc = node.Url });
        _ = Show(link);

        var user = new UiUser(test.Runtime);
        user.Click("wallet-link-manual-label");
        Assert.Equal("Sign Manually", user.Text("wallet-link-title-label"));
        Assert.StartsWith("Want to sign with another device or didn't get", user.Text("wallet-link-subtitle-label"), StringComparison.Ordinal);
        user.Click("wallet-link-copy-label");
        Assert.Equal("Link copied - Paste in Anchor", user.Text("wallet-linked-copied-label"));
        user.Click("launch-anchor-button");

        var (copied, launched) = (test.Runtime.Clipboard.Text, opener.Opened[^1]);
        Assert.True(copied.Length < launched.Length);
        // The two links differ in form and length, so both are decoded and encoded the same way
        // before they are compared.
        Assert.Equal(wallet.Decode(launched).Encode(), wallet.Decode(copied).Encode());
        // The copied notice gives way to the normal label after about a second of the runtime's
        // clock.
        test.Seconds(1.1);
        Assert.Equal("Copy request link", user.Text("wallet-link-copy-label"));
    }

    public void Dispose()
    {
        test.Dispose();
        relay.Dispose();
        node.Dispose();
        folder.Dispose();
    }

    Task<TransactResult> Show(WalletLink link)
    {
        // Counted before the request starts, so that a link from an earlier one does not end the
        // wait. A transaction that fails before opening a link ends it too, through IsCompleted.
        var shown = opener.Opened.Count;
        var pending = link.Transact(new TransactArgs { Action = LinkScene.Transfer() });
        test.PumpUntil(() => opener.Opened.Count > shown || pending.IsCompleted);
        return pending;
    }

    /// <summary>The presenter, and a look at what it shows: the panel and the countdown's text.</summary>
    (UiTransport, Func<(string Panel, string Countdown)>) Presenter(string kind)
    {
        var root = new Node("Presenter");
        if (kind == "canvas")
        {
            var canvas = CanvasTransport.Create(root);
            return (canvas, () => (canvas.currentPanel?.Name ?? "", canvas.CountdownText));
        }

        var document = DocumentTransport.Create(root);
        // Gives the document's screens the panel names that the canvas uses, so one test can check
        // both presenters with the same strings.
        var names = new Dictionary<ScreenBase, string>
        {
            [document.SigningTimerPanel!] = "SignPanel", [document.TimeoutPanel!] = "TimeoutPanel", [document.SuccessPanel!] = "SuccessPanel",
            [document.FailurePanel!] = "FailurePanel", [document.LoadingPanel!] = "LoadingPanel", [document.QrCodePanel!] = "LoginPanel",
        };
        // The function looks afresh at each call, and gives an empty name while no screen is
        // active.
        return (document, () => (DocumentTransport.ActiveScreen is { } shown ? names[shown] : "", document.SigningTimerPanel!.CountdownText));
    }
}
