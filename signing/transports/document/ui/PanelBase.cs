using Moonfable.Engine.Ui;

namespace Tetherscreen.Src.Transports.Document.Ui;

/// <summary>A panel of the document transport: a card with a close button and the toolkit's version.</summary>
public abstract class PanelBase : ScreenBase
{
    protected override void OnStarted()
    {
        SetText("version-label", WalletAddresses.Version);
        OnClick("close-view-button", Hide);
        OnClick("version-label", DocumentTransport.OpenVersion);
    }
}

public sealed class LoadingPanel : PanelBase;

public sealed class FailurePanel : PanelBase;
