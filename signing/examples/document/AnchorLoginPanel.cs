using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Document.Ui;

/// <summary>The first screen: one button that logs in. A login that fails comes back here, and says so.</summary>
public sealed class AnchorLoginPanel : ScreenBase
{
    public required Document.DocumentExample DocumentExample { get; init; }
    public required AnchorExamplePanel AnchorExamplePanel { get; init; }

    protected override void OnStarted()
    {
        OnClick("login-button", LogIn);
        Show();
    }

    async Task LogIn()
    {
        Hide();
        SetText("login-status", "");
        if (await DocumentExample.StartSession())
        {
            AnchorExamplePanel.Show();
            AnchorExamplePanel.Rebind();
            return;
        }
        SetText("login-status", "The login did not go through. Try again?");
        Show();
    }
}
