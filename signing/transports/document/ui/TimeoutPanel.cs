namespace Tetherscreen.Src.Transports.Document.Ui;

/// <summary>The wallet took too long; the QR code is still there to sign with.</summary>
public sealed class TimeoutPanel : PanelBase
{
    public QrCodePanel? QrCodePanel { get; set; }

    /// <summary>Shows the request's code for signing on another device.</summary>
    public static void SignManually(QrCodePanel? panel)
    {
        panel?.Rebind(isSignManually: true);
        DocumentTransport.TransitionPanels(panel);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnClick("sign-manually-button", () => SignManually(QrCodePanel));
    }
}
