/*
 * Shows a short and a long error text in front of the other content until the ok button, wired in
 * OnStarted, hides the panel.
 */
using Moonfable.Engine.Ui;

namespace Moonfable.Rest.Examples;

/// <summary>The overlay on which an example shows a failed request.</summary>
public abstract class ErrorPanel : ScreenBase
{
    public static Markup Document => QueryPanel.Files.Markup("examples/documents/error.xml");

    public void ErrorText(string errorShort, string? errorLong)
    {
        Root.BringToFront();
        Root["child-content-container"].Clear();
        ShowText("error-text-short", errorShort);
        ShowText("error-text-long", errorLong);
        // Comes last, so the panel is shown with its new texts already set.
        Show();
    }

    protected override void OnStarted() => OnClick("ok-button", OnOkClicked);

    void OnOkClicked() => Hide();

    void ShowText(string label, string? text)
    {
        SetText(label, text);
        Utils.Show(Root[label]);
    }
}
