using System.Diagnostics;
using Moonfable.Desktop;
using Moonfable.Engine;
using Moonfable.StandIns;

namespace Moonfable.Tests.Examples;

/// <summary>A runtime with every service on loopback sockets, a person at its screen, and a camera that can photograph it.</summary>
public sealed class ExampleScene : TestRuntime
{
    static readonly PixelSize ScreenSize = new(540, 860);

    readonly TemporaryFolder folder;

    ExampleScene(TemporaryFolder folder, StandInSet standIns, RecordingUrlOpener elsewhere)
        : base(new RuntimeOptions { DataFolder = folder.Path, UrlOpener = standIns.Opener(elsewhere) })
    {
        (this.folder, StandIns, Elsewhere) = (folder, standIns, elsewhere);
        Runtime.Screen.Resize(ScreenSize.Width, ScreenSize.Height);
        Tetherline.Defaults.Service = standIns.Addresses.LinkService!;
        User = new UiUser(Runtime);
    }

    public static ExampleScene Start() => new(new TemporaryFolder(), new StandInSet(new ServiceAddresses()), new RecordingUrlOpener());

    public StandInSet StandIns { get; }
    public ServiceAddresses At => StandIns.Addresses;
    public UiUser User { get; }

    /// <summary>What was opened that no stand-in takes: web pages.</summary>
    public RecordingUrlOpener Elsewhere { get; }

    public LinkWallet LinkWallet => StandIns.LinkWallet!;

    /// <summary>Runs frames until the condition holds; while nothing waits on a socket, time passes.</summary>
    public ExampleScene Until(Func<bool> condition)
    {
        PumpUntil(condition);
        return this;
    }

    /// <summary>Lets time pass, except while the stand-in browser is at work: no wait may run out because this machine is slow.</summary>
    public ExampleScene Finish(Func<bool> condition)
    {
        PumpUntil(() =>
        {
            if (StandIns.Browser!.Visit.IsCompleted) Frames();
            return condition();
        });
        return this;
    }

    /// <summary>Clicks the middle of the shown label with that text.</summary>
    public ExampleScene ClickText(string text)
    {
        var label = Moonfable.Engine.Ui.EventSystem.Current.Surfaces.OfType<Moonfable.Engine.Ui.UiDocument>()
            .SelectMany(document => document.Root.Tree).OfType<Moonfable.Engine.Ui.Label>()
            .Last(label => label.IsShown && label.Text == text);
        User.Click(Moonfable.Engine.Ui.EventSystem.Current.ToScreen(label.Bounds.Center));
        return this;
    }

    /// <summary>
    /// The QR code on screen, read from a photograph by a common reader that knows nothing of the encoder (zbarimg, of Debian's
    /// zbar-tools), as it stands: a code that the reader can only find inverted or rescaled is not read.
    /// </summary>
    public string ReadCodeOnScreen(OffscreenHost camera)
    {
        Runtime.Graphics.Device = camera.Device;
        Frames(3);
        var photo = Path.Combine(folder.Path, $"screen-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(photo, Png.Encode(camera.Photograph(Runtime)));

        var reading = new ProcessStartInfo("zbarimg", ["--raw", "-q", "--set", "*.enable=0", "--set", "qrcode.enable=1", photo])
        {
            RedirectStandardOutput = true,
        };
        using var reader = Process.Start(reading) ?? throw new InvalidOperationException("zbarimg did not start");
        var texts = reader.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct().ToList();
        reader.WaitForExit();
        if (texts is [var text]) return text;

        var kept = Path.Combine(Path.GetTempPath(), $"unread-code-{Guid.NewGuid():N}.png");
        File.Copy(photo, kept);
        throw new InvalidOperationException($"zbarimg read {texts.Count} codes from the screen, which is in {kept}");
    }

    public override void Dispose()
    {
        base.Dispose();
        StandIns.Dispose();
        folder.Dispose();
    }
}
