using Moonfable.Engine;
using SigningRequests;

namespace Tetherscreen.Src.Transports.Document.Ui;

/// <summary>Says what succeeded, and goes after a second.</summary>
public sealed class SuccessPanel : PanelBase
{
    const double ShownSeconds = 1;

    public void Rebind(SigningRequest request)
    {
        SetText("wallet-link-subtitle-label", request.IsIdentity() ? "Login completed." : "Transaction signed");
        Start(SetTimeout());
    }

    IEnumerator<Wait> SetTimeout()
    {
        for (var elapsed = 0.0; elapsed < ShownSeconds; elapsed += Clock.Delta) yield return Wait.Frame;
        Hide();
    }
}
