using Moonfable.Desktop;
using Moonfable.Engine;
using Moonfable.StandIns;
using ZXing;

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

    /// <summary>The QR code on screen, read from a photograph by a reader that knows nothing of the encoder.</summary>
    public string ReadCodeOnScreen(OffscreenHost camera)
    {
        Runtime.Graphics.Device = camera.Device;
        Frames(3);
        var photo = camera.Photograph(Runtime);
        byte[] topRowFirst = [.. photo.Pixels.Chunk(4 * photo.Width).Reverse().SelectMany(row => row)];
        var reader = new BarcodeReaderGeneric { Options = { TryInverted = true, TryHarder = true, PossibleFormats = [BarcodeFormat.QR_CODE] } };

        // Like a camera held closer or further off, and like one that sees only light and dark. The reader finds a code's
        // pattern at some sizes and misses it at others, though every module is there, as a scanner does before it refocuses.
        foreach (var picture in (byte[][])[topRowFirst, LightOrDark(topRowFirst)])
            foreach (var scale in (float[])[1, 2, 3, 0.8f, 0.7f, 1.1f, 1.5f])
            {
                var (width, height) = ((int)(photo.Width * scale), (int)(photo.Height * scale));
                var pixels = scale == 1 ? picture : Resample(picture, photo.Width, photo.Height, width, height);
                if (reader.Decode(pixels, width, height, RGBLuminanceSource.BitmapFormat.RGBA32)?.Text is { } text) return text;
            }
        var kept = Path.Combine(Path.GetTempPath(), $"unread-code-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(kept, Moonfable.Desktop.Png.Encode(photo));
        throw new InvalidOperationException($"No QR code could be read from the screen; it is in {kept}");
    }

    static byte[] LightOrDark(byte[] pixels)
    {
        var sharp = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var light = pixels[i] * 3 + pixels[i + 1] * 6 + pixels[i + 2] > 1280 ? (byte)255 : (byte)0;
            (sharp[i], sharp[i + 1], sharp[i + 2], sharp[i + 3]) = (light, light, light, 255);
        }
        return sharp;
    }

    // Each new pixel takes the old one under its centre: whole enlargements stay sharp, and others keep every module.
    static byte[] Resample(byte[] pixels, int width, int height, int newWidth, int newHeight)
    {
        var resized = new byte[newWidth * newHeight * 4];
        for (var y = 0; y < newHeight; y++)
            for (var x = 0; x < newWidth; x++)
            {
                var (fromX, fromY) = (Math.Min(width - 1, (int)((x + 0.5f) * width / newWidth)), Math.Min(height - 1, (int)((y + 0.5f) * height / newHeight)));
                Array.Copy(pixels, ((fromY * width) + fromX) * 4, resized, ((y * newWidth) + x) * 4, 4);
            }
        return resized;
    }

    public override void Dispose()
    {
        base.Dispose();
        StandIns.Dispose();
        folder.Dispose();
    }
}
