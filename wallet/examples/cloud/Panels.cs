using Moonfable.Engine;
using Moonfable.Engine.Ui;

namespace CloudWalletExamples;

/// <summary>Shows what the wallet said until it is closed.</summary>
public sealed class MessageBox : ScreenBase
{
    public void Rebind(string text) => SetText("text", text);

    protected override void OnStarted() => OnClick("close-view-button", Hide);
}

/// <summary>The first screen: the button that opens the wallet's page.</summary>
public sealed class WaxCloudWalletLoginPanel : ScreenBase
{
    public CloudWalletDocumentExample? ExampleDriver { get; set; }

    protected override void OnStarted()
    {
        SetText("login-title", "Cloud wallet");
        SetText("login-text", "Log in with your WAX cloud wallet. Its page opens in your browser, and you come back here.");
        Root["login-logo"].SetClass("cloud-logo", true);
        OnClick("login-button", () => ExampleDriver?.Login());
        Show();
    }
}

/// <summary>Says that a login or a signing went through, and goes after fifteen seconds.</summary>
public sealed class WcwSuccessPanel : ScreenBase
{
    const double ShownSeconds = 15;

    public void Rebind(bool loginRequest)
    {
        SetText("wallet-link-subtitle-label", loginRequest ? "Login completed." : "Transaction signed");
        Root.BringToFront();
        Start(HideLater(Clock.Time + ShownSeconds));
    }

    protected override void OnStarted() => OnClick("close-view-button", Hide);

    IEnumerator<Wait> HideLater(double deadline)
    {
        yield return Wait.Until(() => Clock.Time >= deadline);
        Hide();
    }
}
