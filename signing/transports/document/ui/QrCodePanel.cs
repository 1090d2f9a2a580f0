using System.Numerics;
using Moonfable.Engine;
using Moonfable.Engine.Ui;
using SigningRequests;

namespace Tetherscreen.Src.Transports.Document.Ui;

/// <summary>The request as a QR code, with a link to copy and a button that opens it in the wallet on this device.</summary>
public sealed class QrCodePanel : PanelBase
{
    const int CodePixels = 512;
    const double CopiedNoticeSeconds = 0.5;
    const string CodeBox = "qr-code-box";

    static readonly Color DarkBase = Color.Hex(0x131b33);
    static readonly Vector2 ZoomedSize = new(2, 2);

    SigningRequest? request;

    public SigningRequest? Request => request;

    /// <summary>Both colours left all zero are white and black.</summary>
    public static PixelTexture StringToQrCodeImage(string text, int width, int height, Color baseColor, Color pixelColor) =>
        UiTransport.StringToQrCodeImage(text, width, height, baseColor == Color.Clear ? Color.White : baseColor,
            pixelColor == Color.Clear ? Color.Black : pixelColor);

    /// <summary>The code is dark on light in either theme, as readers need it.</summary>
    public void Rebind(SigningRequest? shown, bool isLogin, bool isWhiteTheme)
    {
        request = shown;
        if (shown?.Encode(compress: false, slashes: true) is { } text)
            Root[CodeBox].BackgroundImage = StringToQrCodeImage(text, CodePixels, CodePixels, Color.White, isWhiteTheme ? Color.Black : DarkBase);
        SetText("wallet-link-title-label", isLogin ? "Login" : "Sign");
        SetText("wallet-link-subtitle-label", "Scan the QR-code with Anchor on another device or use the button to open it here.");
    }

    public void Rebind(bool isSignManually)
    {
        if (!isSignManually) return;
        SetText("wallet-link-title-label", "Sign Manually");
        SetText("wallet-link-subtitle-label",
            "Want to sign with another device or didn't get the signing request in your wallet, scan this QR or copy request and paste in app.");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Root[CodeBox].Scale = Vector2.One;
        Utils.SetShown(Root["download-now-link-label"], WalletAddresses.DownloadUrl is not null);
        OnClick("download-now-link-label", DocumentTransport.OpenWalletDownloadPage);
        OnClick("wallet-link-copy-label", Copy);
        OnClick(CodeBox, Zoom);
        OnClick("launch-anchor-button", Launch);
    }

    void Copy()
    {
        if (request is null) return;
        Runtime.Clipboard.Text = request.Encode();
        Start(SetText(CopiedNoticeSeconds));
    }

    void Zoom()
    {
        var box = Root[CodeBox];
        box.Scale = box.Scale == Vector2.One ? ZoomedSize : Vector2.One;
    }

    void Launch()
    {
        if (request is not null) Runtime.UrlOpener.Open(request.Encode(compress: false, slashes: true));
    }

    IEnumerator<Wait> SetText(double counterDuration)
    {
        Utils.Hide(Root["ready-to-copy"]);
        SetText("wallet-linked-copied-label", "Link copied - Paste in Anchor");
        Utils.Show(Root["already-copied"]);
        for (var elapsed = 0.0; elapsed < 2 * counterDuration; elapsed += Clock.Delta) yield return Wait.Frame;
        Utils.Hide(Root["already-copied"]);
        Utils.Show(Root["ready-to-copy"]);
        SetText("wallet-link-copy-label", "Copy request link");
    }
}
