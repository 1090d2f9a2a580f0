using Moonfable.Engine.Ui;

namespace Tetherscreen.Examples.Document.Ui;

/// <summary>The theme's page behind the example's screens, so that a panel shown while the others are hidden stands on it.</summary>
public sealed class Backdrop : ScreenBase
{
    public static Markup Document => ExampleSettings.Files.Markup("examples/documents/backdrop.xml");

    protected override void OnStarted() => Show();
}
