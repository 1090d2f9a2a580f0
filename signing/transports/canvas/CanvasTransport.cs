/*
 * Moves a request through the panels, from its display to its outcome. DisplayRequest either shows
 * a login as a QR code, or starts the countdown and opens the link of a transaction; OnSuccess,
 * OnFailure or the end of the countdown then switches to a closing panel. Signing by hand returns
 * to the login panel and reuses the code picture that DisplayRequest has already drawn. The
 * handlers share currentPanel and the single countdown routine, which has to be stopped before
 * another panel takes over. Instances have to come from Create, since the constructors build no
 * panels.
 */
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using SigningRequests;
using Tetherline;

namespace Tetherscreen.Src.Transports.Canvas;

/// <summary>
/// Shows the link's requests on canvas panels, one at a time: a QR code for a login, a countdown while the wallet on this device
/// signs, and the outcome. The panel operations are public, so that an application can switch its own panels with them.
/// </summary>
public sealed partial class CanvasTransport : UiTransport
{
    /// <summary>
    /// Modules get a whole number of pixels: a code of 65 rows is drawn at 512 / 65 = 7 pixels a
    /// module, 455 in all, and the other 57 pixels go to the margins.
    /// </summary>
    const int CodePixels = 512;
    const double CopiedNoticeSeconds = 3.5;
    const double ZoomOutDelaySeconds = 0.1;

    /// <summary>
    /// Colours the modules in the dark theme. It must stay dark, because the ground behind the
    /// modules is white in both themes.
    /// </summary>
    static readonly Color DarkBase = Color.Hex(0x131b33);

    /// <summary>
    /// Null until the first transaction is shown. StartTimer stops the old routine before it starts
    /// another, so two countdowns never write to the same text.
    /// </summary>
    Routine? counterRoutine;

    public CanvasTransport() { }

    public CanvasTransport(TransportOptions options) : base(options) { }

    /// <summary>
    /// These properties hold null until Build has run.
    /// </summary>
    public Node LoginPanel { get; private set; } = null!;
    public Node SignPanel { get; private set; } = null!;
    public Node LoadingPanel { get; private set; } = null!;
    public Node SuccessPanel { get; private set; } = null!;
    public Node FailurePanel { get; private set; } = null!;
    public Node TimeoutPanel { get; private set; } = null!;

    /// <summary>Made current by the latest switch; none at first.</summary>
    public Node? currentPanel { get; private set; }

    public Node LoginSubpanel { get; private set; } = null!;
    public Node ManuallySignSubpanel { get; private set; } = null!;
    public Node HyperlinkCopiedNotificationPanel { get; private set; } = null!;
    public Node ResizableQRCodePanel { get; private set; } = null!;
    public CanvasButton StaticQRCodeHolderTargetButton { get; private set; } = null!;
    public CanvasButton ResizableQRCodeHolderTargetButton { get; private set; } = null!;
    public QrZoom ResizableQRCode_Animator { get; private set; } = null!;
    public CanvasButton HyperlinkCopyButton { get; private set; } = null!;
    public CanvasButton LaunchAnchorButton { get; private set; } = null!;
    public CanvasText CountdownTextGUI { get; private set; } = null!;

    public bool useLightTheme { get; private set; }

    public string CountdownText
    {
        get => CountdownTextGUI.Text;
        set => CountdownTextGUI.Text = value;
    }

    public bool IsCounting => counterRoutine?.IsRunning == true;

    /// <summary>Adds a transport and its panels to the node, in the colours of one theme.</summary>
    public static CanvasTransport Create(Node node, bool useLightTheme = false, TransportOptions? options = null)
    {
        // Without options the transport has no storage; with them it gets one on the preferences.
        var transport = node.Add(options is null ? new CanvasTransport() : new CanvasTransport(options));
        transport.useLightTheme = useLightTheme;
        transport.Build(new CanvasKit(useLightTheme ? Theme.Light : Theme.Dark));
        // Both calls need the nodes that Build has just made. They leave the transport blank until
        // a request or ShowLoading arrives.
        transport.ClearAllLinks();
        transport.DisableAllPanels();
        return transport;
    }

    /// <summary>The six panels that the transport switches, in the order they are disabled.</summary>
    public IReadOnlyList<Node> Panels => [LoginPanel, SignPanel, LoadingPanel, SuccessPanel, FailurePanel, TimeoutPanel];

    public void DisableAllPanels()
    {
        foreach (var panel in Panels) panel.Active = false;
    }

    /// <summary>The close button of one of the six panels, to which an application can add what closing means to it.</summary>
    public CanvasButton? CloseButtonOf(Node panel) => panel.Find("HeaderBorder")?.Find($"Close{panel.Name}Button")?.Get<CanvasButton>();

    /// <summary>
    /// The current panel may be one of the application's own, which DisableAllPanels does not
    /// reach, so it is disabled separately. The target is activated last, so switching to the panel
    /// that is already current leaves it visible.
    /// </summary>
    public void SwitchToNewPanel(Node toPanel)
    {
        currentPanel?.Active = false;
        DisableAllPanels();
        currentPanel = toPanel;
        toPanel.Active = true;
    }

    /// <summary>
    /// Without a fallback, currentPanel keeps pointing at the panel that was current, even when
    /// that is the one just hidden.
    /// </summary>
    public void DisableTargetPanel(Node targetPanel, Node? fallbackPanel = null)
    {
        targetPanel.Active = false;
        if (fallbackPanel is not null) SwitchToNewPanel(fallbackPanel);
    }

    /// <summary>
    /// Unlike DisableTargetPanel, this always moves currentPanel, to null when there is no
    /// fallback, and it leaves the other panels as they are.
    /// </summary>
    public void DisableCurrentPanel(Node? fallbackPanel = null)
    {
        currentPanel?.Active = false;
        fallbackPanel?.Active = true;
        currentPanel = fallbackPanel;
    }

    public override void ShowLoading() => SwitchToNewPanel(LoadingPanel);

    public override void OnSuccess(SigningRequest request, TransactResult result)
    {
        // A countdown left running would later replace the outcome with the timeout panel.
        counterRoutine?.Stop();
        SwitchToNewPanel(SuccessPanel);
        ClearAllLinks();
    }

    /// <summary>
    /// The panel has one fixed text, so neither the request, which may be null, nor the exception
    /// shows on it.
    /// </summary>
    public override void OnFailure(SigningRequest? request, Exception exception)
    {
        counterRoutine?.Stop();
        SwitchToNewPanel(FailurePanel);
        ClearAllLinks();
    }

    /// <summary>
    /// Reached through OnRequest, for the link's own requests and those of fallback sessions. The
    /// code is drawn for a transaction too, although the sign panel does not show it, so that
    /// signing by hand has it ready.
    /// </summary>
    public override void DisplayRequest(SigningRequest request)
    {
        var link = request.Encode(compress: false, slashes: true);
        var isLogin = request.IsIdentity();
        if (isLogin)
        {
            (LoginSubpanel.Active, ManuallySignSubpanel.Active) = (true, false);
            SwitchToNewPanel(LoginPanel);
            ResizableQRCode_Animator.SetTrigger(QrZoom.ZoomOut);
        }

        // Readers look for dark modules on a light ground, with a light quiet zone around them, whatever the theme around that.
        var code = StringToQrCodeImage(link, CodePixels, CodePixels, Color.White, useLightTheme ? Color.Black : DarkBase);
        if (isLogin) EnableLinks(true);
        foreach (var holder in (CanvasButton[])[ResizableQRCodeHolderTargetButton, StaticQRCodeHolderTargetButton])
            holder.Node.Require<CanvasImage>().Picture = code;

        if (!isLogin)
        {
            // The sign panel and its countdown come up before the wallet is opened on this device.
            StartTimer();
            Runtime.UrlOpener.Open(link);
        }

        // The actions capture the link of this request. Without the removal, a second request
        // would leave the first link's action in place, and one click would copy or open both.
        // Actions that an application added to these two buttons go as well.
        HyperlinkCopyButton.RemoveAddedActions();
        HyperlinkCopyButton.AddAction(() => CopyToClipboard(link));
        LaunchAnchorButton.RemoveAddedActions();
        LaunchAnchorButton.AddAction(() => Runtime.UrlOpener.Open(link));
    }

    public void OnVersionButtonPressed() => WalletAddresses.Open(WalletAddresses.VersionUrl, "the toolkit's versions");

    public void OnDownloadAnchorButtonPressed() => WalletAddresses.Open(WalletAddresses.DownloadUrl, "the wallet's download");

    public void OnLoginPanelCloseButtonPressed()
    {
        ResizableQRCode_Animator.SetTrigger(QrZoom.ZoomOut);
        DisableTargetPanel(LoginPanel);
    }

    public void OnStaticQRCodeHolderTargetButtonPressed(Node resizableQRCodePanel)
    {
        resizableQRCodePanel.Active = true;
        resizableQRCodePanel.GetBelow<QrZoom>()?.SetTrigger(QrZoom.ZoomIn);
    }

    /// <summary>
    /// Without an animator below it the page stays open, since the routine that closes it needs one
    /// to wait for.
    /// </summary>
    public void OnResizableQRCodeHolderTargetButtonPressed(Node resizableQRCodePanel)
    {
        if (resizableQRCodePanel.GetBelow<QrZoom>() is not { } zoom) return;
        zoom.SetTrigger(QrZoom.ZoomOut);
        Start(ResizableQRCodePanelZoomOut(resizableQRCodePanel, zoom));
    }

    public void OnQRHyperlinkButtonPressed() => Start(ShowCopiedNotice());

    /// <summary>
    /// Only logs: the wallet is opened by the action that DisplayRequest adds to the button.
    /// </summary>
    public void OnLaunchAnchorButtonPressed() => Log.Warning("Launch Anchor Button pressed!", this);

    /// <summary>
    /// Stopping the countdown keeps the timeout panel from covering the code. The pictures and the
    /// copy action are still those of the latest DisplayRequest, so nothing is encoded again.
    /// </summary>
    public void OnSignManuallyButtonPressed()
    {
        counterRoutine?.Stop();
        (LoginSubpanel.Active, ManuallySignSubpanel.Active) = (false, true);
        SwitchToNewPanel(LoginPanel);
        ResizableQRCode_Animator.SetTrigger(QrZoom.ZoomOut);
        EnableLinks(true);
    }

    public void OnCloseLoadingPanelButtonPressed() => Close(LoadingPanel, "Close loading Panel button has been pressed!");

    public void OnCloseSignPanelButtonPressed() => Close(SignPanel, "Close sign Panel button has been pressed!");

    public void OnCloseSuccessPanelButtonPressed() => Close(SuccessPanel, "Close success Panel button has been pressed!");

    public void OnCloseFailurePanelButtonPressed() => Close(FailurePanel, "Close failure Panel button has been pressed!");

    public void OnCloseTimeoutPanelButtonPressed() => Close(TimeoutPanel, "Close timeout Panel button has been pressed!");

    /// <summary>
    /// Hides the panel and leaves the request open, as ActiveCancel is not called. An application
    /// that wants closing to cancel can add that through CloseButtonOf.
    /// </summary>
    void Close(Node panel, string warning)
    {
        Log.Warning(warning, this);
        DisableTargetPanel(panel);
    }

    void StartTimer()
    {
        counterRoutine?.Stop();
        SwitchToNewPanel(SignPanel);
        // Written at once, so that the panel does not show the last countdown's text: 2 * 60 = 120
        // seconds give "Sign - 02:00".
        CountdownText = Countdown.Text(Countdown.SigningMinutes * 60);
        counterRoutine = Start(CountdownTimer(Countdown.SigningMinutes));
    }

    IEnumerator<Wait> CountdownTimer(double minutes) =>
        Countdown.Run(Clock, minutes, text => CountdownText = text, () => SwitchToNewPanel(TimeoutPanel));

    /// <summary>
    /// The page is hidden only when the animator is back in its normal state, or the zoom would be
    /// cut off. The short wait keeps that state from being checked at the moment the trigger is
    /// set.
    /// </summary>
    IEnumerator<Wait> ResizableQRCodePanelZoomOut(Node panel, QrZoom zoom)
    {
        yield return Wait.RealSeconds(ZoomOutDelaySeconds);
        yield return Wait.Until(() => zoom.CurrentClip == QrZoom.NormalState);
        panel.Active = false;
    }

    /// <summary>
    /// The button is hidden while the notice shows, so it cannot be clicked again to start a second
    /// one.
    /// </summary>
    IEnumerator<Wait> ShowCopiedNotice()
    {
        (HyperlinkCopyButton.Node.Active, HyperlinkCopiedNotificationPanel.Active) = (false, true);
        yield return Wait.RealSeconds(CopiedNoticeSeconds);
        (HyperlinkCopyButton.Node.Active, HyperlinkCopiedNotificationPanel.Active) = (true, false);
    }

    void ClearAllLinks()
    {
        foreach (var holder in (CanvasButton[])[ResizableQRCodeHolderTargetButton, StaticQRCodeHolderTargetButton])
            holder.Node.Require<CanvasImage>().Picture = default;
        EnableLinks(false);
    }

    /// <summary>
    /// Switches only the images of the two code holders; the copy and launch buttons are not
    /// affected.
    /// </summary>
    void EnableLinks(bool enabled)
    {
        foreach (var holder in (CanvasButton[])[ResizableQRCodeHolderTargetButton, StaticQRCodeHolderTargetButton])
            holder.Node.Require<CanvasImage>().Enabled = enabled;
    }
}
