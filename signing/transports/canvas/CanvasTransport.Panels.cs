/*
 * Builds the node tree of the canvas transport and keeps the nodes, buttons and texts in the
 * properties through which the rest of the class fills and switches them. Create calls Build once,
 * before anything else touches those properties. Six panels share the frame made by Panel, and
 * four of them also share the layout of Outcome. The page with the enlarged code stands apart from
 * these six. No code picture or countdown text is set here: both arrive with a request.
 */
using System.Numerics;
using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace Tetherscreen.Src.Transports.Canvas;

public sealed partial class CanvasTransport
{
    /// <summary>
    /// Both sides stay below the 512 pixels of CodePixels, so the one picture that both holders
    /// share is only ever scaled down.
    /// </summary>
    const float CodeSide = 256;
    const float ZoomedCodeSide = 420;

    static readonly UiFiles Files = new(typeof(CanvasTransport).Assembly, Theme.Files);

    /// <summary>
    /// Create disables the six panels after this has run; only the page of the enlarged code and
    /// the copied notice switch themselves off while they are built.
    /// </summary>
    void Build(CanvasKit kit)
    {
        LoginPanel = BuildLoginPanel(kit);
        SignPanel = BuildSignPanel(kit);
        LoadingPanel = Outcome(kit, "LoadingPanel", "CloseLoadingPanelButton", OnCloseLoadingPanelButtonPressed,
            Theme.Files.Sprite("ui/look/spinner.svg"), "One moment", "Talking to the wallet and the chain.");
        SuccessPanel = Outcome(kit, "SuccessPanel", "CloseSuccessPanelButton", OnCloseSuccessPanelButtonPressed,
            Theme.Files.Sprite("ui/look/success.svg"), "Done", "The wallet has answered, and all went well.");
        FailurePanel = Outcome(kit, "FailurePanel", "CloseFailurePanelButton", OnCloseFailurePanelButtonPressed,
            Theme.Files.Sprite("ui/look/failure.svg"), "That did not work", "The wallet declined the request, or could not be reached. Nothing was signed.");
        // The card is 430 high where the other outcomes take 380, because it holds one more
        // button. The paragraph ends at 222 + 70 = 292 and the button starts at 300.
        TimeoutPanel = Outcome(kit, "TimeoutPanel", "CloseTimeoutPanelButton", OnCloseTimeoutPanelButtonPressed,
            Picture("clock.svg"), "No answer yet", "The wallet has not answered. If the request never reached it, sign it by hand with the QR code.", height: 430);
        // Outcome returns the page and not its card, so the card is looked up by the name that
        // Panel gave it.
        kit.Button(TimeoutPanel.Find("HeaderBorder")!, "SignManuallyButton", 300, "Sign by hand", OnSignManuallyButtonPressed);
        ResizableQRCodePanel = BuildZoomedCode(kit);
    }

    static Sprite Picture(string name) => Files.Sprite($"transports/document/documents/{name}");

    /// <summary>
    /// CloseButtonOf finds the close button by names alone: first "HeaderBorder", then "Close", the
    /// panel's name and "Button". For "SignPanel" that makes "CloseSignPanelButton". A panel or
    /// button named otherwise here would make that lookup return null. The card is handed out so
    /// that the caller can add its content, while the page is what gets switched.
    /// </summary>
    Node Panel(CanvasKit kit, string name, float height, string closeName, Action close, out Node card)
    {
        var page = kit.Page(Node, name);
        card = kit.Card(page, "HeaderBorder", height);
        CanvasKit.Picture(card, "Logo", CanvasRect.At(Vector2.Zero, 30, 30, x: 43, y: 43), Picture("link.svg"));
        kit.Caption(card, CanvasRect.Row(28, 30, 72), "Wallet link", TextAlign.Left);
        kit.CloseButton(card, closeName, close);
        var version = kit.Link(card, "VersionButton", CanvasRect.At(new(0.5f, 1), 200, 24, y: -22), WalletAddresses.Version, OnVersionButtonPressed);
        version.Colors = version.Colors! with { Normal = kit.Theme["muted"] };
        return page;
    }

    Node Outcome(CanvasKit kit, string name, string closeName, Action close, Sprite emblem, string title, string text, float height = 380)
    {
        var page = Panel(kit, name, height, closeName, close, out var card);
        CanvasKit.Picture(card, "Emblem", CanvasRect.Top(84, 76, 76), emblem);
        kit.Title(card, 176, title);
        kit.Paragraph(card, 222, 70, text);
        return page;
    }

    /// <summary>
    /// The title starts empty and serves as the countdown: StartTimer and the routine write to it
    /// through CountdownText.
    /// </summary>
    Node BuildSignPanel(CanvasKit kit)
    {
        var page = Panel(kit, "SignPanel", 400, "CloseSignPanelButton", OnCloseSignPanelButtonPressed, out var card);
        CanvasKit.Picture(card, "Emblem", CanvasRect.Top(84, 76, 76), Picture("clock.svg"));
        CountdownTextGUI = kit.Title(card, 176, "");
        kit.Paragraph(card, 222, 60, "The request is in your wallet. Look there, read it through and approve it.");
        kit.Button(card, "SignManuallyButton", 292, "Sign by hand", OnSignManuallyButtonPressed, primary: false);
        return page;
    }

    /// <summary>
    /// One panel serves both the login and signing by hand. The two subpanels hold just a title and
    /// a paragraph in the same place, and the code and buttons below belong to the card, so whoever
    /// shows the panel must activate one subpanel and deactivate the other.
    /// </summary>
    Node BuildLoginPanel(CanvasKit kit)
    {
        var page = Panel(kit, "LoginPanel", 696, "CloseLoginPanelButton", OnLoginPanelCloseButtonPressed, out var card);
        LoginSubpanel = Subpanel(kit, card, "LoginSubpanel", "Login",
            "Scan the QR-code with Anchor on another device or use the button to open it here.");
        ManuallySignSubpanel = Subpanel(kit, card, "ManuallySignSubpanel", "Sign by hand",
            "Scan this QR code with the wallet on another device, or copy the request and paste it into the wallet.");

        // The frame leaves 10 on each side of the code, and ends at 186 + 276 = 462, above the
        // note at 470.
        var frame = kit.Plate(card, "CodeFrame", CanvasRect.Top(186, CodeSide + 20, CodeSide + 20), "well");
        frame.Border = kit.Theme["edge"];
        var holder = CanvasKit.Picture(frame.Node, "StaticQRCodeHolderTargetButton", CanvasRect.Centred(CodeSide, CodeSide), default);
        // The lambda reads ResizableQRCodePanel when it is clicked, which matters because Build
        // assigns that property only after this method has returned.
        StaticQRCodeHolderTargetButton = kit.Clickable(holder.Node, () => OnStaticQRCodeHolderTargetButtonPressed(ResizableQRCodePanel));
        kit.Note(card, CanvasRect.Row(470, 20, CanvasKit.Margin), "Click the code to enlarge it.");

        HyperlinkCopyButton = kit.Link(card, "HyperlinkCopyButton", CanvasRect.Row(498, 34, CanvasKit.Margin), "Copy request link",
            OnQRHyperlinkButtonPressed);
        CanvasKit.Picture(HyperlinkCopyButton.Node, "CopyHyperlinkImage", CanvasRect.At(new(0.5f), 18, 18, x: -80), Picture("copy.svg"));
        // The notice takes the same row as the copy button, so just one of the two may be active;
        // ShowCopiedNotice swaps them.
        HyperlinkCopiedNotificationPanel = CanvasKit.Group(card, "HyperlinkCopiedNotificationPanel", CanvasRect.Row(498, 34, CanvasKit.Margin));
        CanvasKit.Picture(HyperlinkCopiedNotificationPanel, "Copied", CanvasRect.At(new(0.5f), 20, 20, x: -132), Theme.Files.Sprite("ui/look/success.svg"));
        kit.Caption(HyperlinkCopiedNotificationPanel, CanvasRect.Fill(), "Link copied - Paste in Anchor").Color = kit.Theme["good"];
        HyperlinkCopiedNotificationPanel.Active = false;

        // The address of the download page is read once, while the panel is built. An application
        // has to set it before it calls Create, or the link stays hidden.
        LaunchAnchorButton = kit.Button(card, "LaunchAnchorButton", 542, "Open the wallet on this device", OnLaunchAnchorButtonPressed);
        kit.Link(card, "DownloadAnchorButton", CanvasRect.Row(598, 30, CanvasKit.Margin), "No wallet yet? Download one",
            OnDownloadAnchorButtonPressed).Node.Active = WalletAddresses.DownloadUrl is not null;
        return page;
    }

    static Node Subpanel(CanvasKit kit, Node card, string name, string title, string text)
    {
        var panel = CanvasKit.Group(card, name, CanvasRect.Fill());
        kit.Title(panel, 72, title);
        kit.Paragraph(panel, 116, 60, text);
        return panel;
    }

    /// <summary>
    /// This page is not among Panels, so switching panels neither hides nor shows it. The animator
    /// sits on the inner node, where the click handlers find it by searching below the page.
    /// </summary>
    Node BuildZoomedCode(CanvasKit kit)
    {
        var page = CanvasKit.Group(Node, "ResizableQRCodePanel", CanvasRect.Fill());
        page.Add(new Moonfable.Engine.Ui.Canvas { Background = kit.Theme["scrim"] });
        var zoomed = CanvasKit.Group(page, "ZoomedCode", CanvasRect.Centred(ZoomedCodeSide, ZoomedCodeSide));
        ResizableQRCode_Animator = zoomed.Add(new QrZoom());
        var holder = CanvasKit.Picture(zoomed, "ResizableQRCodeHolderTargetButton", CanvasRect.Fill(), default);
        ResizableQRCodeHolderTargetButton = kit.Clickable(holder.Node, () => OnResizableQRCodeHolderTargetButtonPressed(page));
        page.Active = false;
        return page;
    }
}
