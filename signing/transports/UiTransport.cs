using Moonfable.Engine;
using SigningRequests;
using Tetherline;
using Tetherscreen.Src.StorageProviders;

namespace Tetherscreen.Src;

/// <summary>The base of the presenters that show a request on screen. It decides which requests are shown; they decide how.</summary>
public abstract class UiTransport : Component, ILinkTransport
{
    /// <summary>A transport with no storage of its own, which a link does not need.</summary>
    protected UiTransport() { }

    protected UiTransport(TransportOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Storage = new PreferencesStorage(options.StoragePrefix);
        RequestStatus = options.RequestStatus;
    }

    public ILinkStorage? Storage { get; }

    /// <summary>The latest request, also after it has ended.</summary>
    public SigningRequest? ActiveRequest { get; private set; }

    protected Action<object?>? ActiveCancel { get; private set; }
    protected bool RequestStatus { get; }

    /// <summary>
    /// A QR code in the middle of a new picture. A colour that is left all zero is white for the base, black for the modules.
    /// </summary>
    public static PixelTexture StringToQrCodeImage(
        string textForEncoding, int textureWidth = 256, int textureHeight = 256, Color baseColor = default, Color pixelColor = default) =>
        QrCodeImage.Draw(textForEncoding, textureWidth, textureHeight, Or(baseColor, Color.White), Or(pixelColor, Color.Black));

    public void OnRequest(SigningRequest request, Action<object?> cancel)
    {
        (ActiveRequest, ActiveCancel) = (request, cancel);
        DisplayRequest(request);
    }

    /// <summary>Shows only what a fallback session asks: a channel session's request reaches the wallet by itself.</summary>
    public void OnSessionRequest(LinkSession session, SigningRequest request, Action<object?> cancel)
    {
        if (session is LinkFallbackSession) OnRequest(request, cancel);
        else (ActiveRequest, ActiveCancel) = (request, cancel);
    }

    public Task<SigningRequest> Prepare(SigningRequest request, LinkSession? session = null) => Task.FromResult(request);

    public abstract void ShowLoading();

    public abstract void OnSuccess(SigningRequest request, TransactResult result);

    public abstract void OnFailure(SigningRequest? request, Exception exception);

    public abstract void DisplayRequest(SigningRequest request);

    public void CopyToClipboard(string targetString) => Runtime.Clipboard.Text = targetString;

    static Color Or(Color given, Color fallback) => given == Color.Clear ? fallback : given;
}
