using System.Runtime.CompilerServices;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using SigningRequests;
using Tetherline;
using Tetherscreen.Src.Transports.Document.Ui;

namespace Tetherscreen.Src.Transports.Document;

/// <summary>
/// Shows the link's requests on document panels: a QR code for a login, a countdown while the wallet on this device signs, and
/// the outcome. One panel is on show at a time, for all document transports of a runtime.
/// </summary>
public sealed class DocumentTransport : UiTransport
{
    /// <summary>The panels' documents and the two themes.</summary>
    public static readonly UiFiles Files = new(typeof(DocumentTransport).Assembly, Theme.Files);

    static readonly ConditionalWeakTable<Runtime, Shown> ShownScreens = [];

    public DocumentTransport() { }

    public DocumentTransport(TransportOptions options) : base(options) { }

    public bool IsWhiteTheme { get; set; }
    public StyleSheet DarkTheme { get; set; } = Theme.Dark.Sheet;
    public StyleSheet WhiteTheme { get; set; } = Theme.Light.Sheet;

    public FailurePanel? FailurePanel { get; set; }
    public LoadingPanel? LoadingPanel { get; set; }
    public QrCodePanel? QrCodePanel { get; set; }
    public SigningTimerPanel? SigningTimerPanel { get; set; }
    public SuccessPanel? SuccessPanel { get; set; }
    public TimeoutPanel? TimeoutPanel { get; set; }

    /// <summary>The screen that a transition showed last, or none.</summary>
    public static ScreenBase? ActiveScreen => ShownScreens.GetOrCreateValue(Runtime.Current).Screen;

    /// <summary>Adds the six panels as children of the node, and a transport that uses them.</summary>
    public static DocumentTransport Create(Node node, bool isWhiteTheme = false, TransportOptions? options = null)
    {
        var transport = node.Add(options is null ? new DocumentTransport() : new DocumentTransport(options));
        transport.IsWhiteTheme = isWhiteTheme;
        var theme = isWhiteTheme ? Theme.Light : Theme.Dark;
        transport.TimeoutPanel = node.AddScreen(new TimeoutPanel(), Files.Markup("transports/document/documents/timeout.xml"), theme);
        transport.QrCodePanel = node.AddScreen(new QrCodePanel(), Files.Markup("transports/document/documents/qr-code.xml"), theme);
        transport.SigningTimerPanel = node.AddScreen(new SigningTimerPanel(), Files.Markup("transports/document/documents/signing-timer.xml"), theme);
        transport.LoadingPanel = node.AddScreen(new LoadingPanel(), Files.Markup("transports/document/documents/loading.xml"), theme);
        transport.SuccessPanel = node.AddScreen(new SuccessPanel(), Files.Markup("transports/document/documents/success.xml"), theme);
        transport.FailurePanel = node.AddScreen(new FailurePanel(), Files.Markup("transports/document/documents/failure.xml"), theme);
        (transport.TimeoutPanel.QrCodePanel, transport.SigningTimerPanel.QrCodePanel) = (transport.QrCodePanel, transport.QrCodePanel);
        transport.SigningTimerPanel.TimeoutPanel = transport.TimeoutPanel;
        return transport;
    }

    public static void OpenVersion() => WalletAddresses.Open(WalletAddresses.VersionUrl, "the toolkit's versions");

    public static void OpenWalletDownloadPage() => WalletAddresses.Open(WalletAddresses.DownloadUrl, "the wallet's download");

    /// <summary>Hides the screen on show and shows the given one. Showing the screen that is already on show changes nothing.</summary>
    public static void TransitionPanels(ScreenBase? to)
    {
        var shown = ShownScreens.GetOrCreateValue(Runtime.Current);
        if (shown.Screen == to && to is not null) return;
        if (shown.Screen is { IsDestroyed: false } old) old.Hide();
        if (to is null) Log.Info("missing the panel");
        else
        {
            to.Show();
            to.Root.BringToFront();
        }
        shown.Screen = to;
    }

    public override void ShowLoading()
    {
        TransitionPanels(LoadingPanel);
        CheckTheme();
    }

    public override void OnSuccess(SigningRequest request, TransactResult result)
    {
        SigningTimerPanel?.StopCountdown();
        TransitionPanels(SuccessPanel);
        CheckTheme();
        SuccessPanel?.Rebind(request);
    }

    public override void OnFailure(SigningRequest? request, Exception exception)
    {
        SigningTimerPanel?.StopCountdown();
        TransitionPanels(FailurePanel);
        CheckTheme();
    }

    public override void DisplayRequest(SigningRequest request)
    {
        var link = request.Encode(compress: false, slashes: true);
        TransitionPanels(LoadingPanel);
        var isLogin = request.IsIdentity();
        if (isLogin) TransitionPanels(QrCodePanel);
        else
        {
            Runtime.UrlOpener.Open(link);
            TransitionPanels(SigningTimerPanel);
            SigningTimerPanel?.StartCountdownTimer();
        }
        CheckTheme();
        QrCodePanel?.Rebind(request, isLogin, IsWhiteTheme);
    }

    /// <summary>Gives the screen on show the sheet of the chosen theme, in place of every sheet of its root.</summary>
    public void CheckTheme()
    {
        if (ActiveScreen is not { } screen)
        {
            Log.Info("screen is null", this);
            return;
        }
        screen.Root.ClearStyleSheets();
        screen.Root.AddStyleSheet(IsWhiteTheme ? WhiteTheme : DarkTheme);
    }

    sealed class Shown
    {
        public ScreenBase? Screen;
    }
}
