/// <summary>Photographs what its node's camera sees, without the views in front of it.</summary>
public sealed class StickerCamera : Component
{
    /// <summary>Carried for the content; pictures are named by their time.</summary>
    public string filename { get; init; } = "";

    /// <summary>The key that takes a picture, if any.</summary>
    public Key? Shutter { get; init; }

    /// <summary>Empty is the working directory.</summary>
    public string Folder { get; set; } = "";

    /// <summary>None without a graphics device.</summary>
    public PixelTexture? Screenshot()
    {
        if (Runtime.Graphics.Device is not { } device) return null;
        var target = new RenderTarget(Runtime.Screen.Width, Runtime.Screen.Height);
        Runtime.Graphics.Draw(Node.Require<Camera>(), target);
        var image = device.ReadPixels(target);
        device.Release(target);
        return image;
    }

    public void TakeScreenshot() => ScreenshotRoutine();

    protected override void OnEndOfFrame()
    {
        if (Shutter is { } key && Runtime.Input.Keys.WasPressed(key)) TakeScreenshot();
    }

    void ScreenshotRoutine()
    {
        if (Screenshot() is not { } image) return;
        var now = Clock.Now;
        var path = Path.GetFullPath(Path.Combine(Folder, $"Screenshot {now.Year}-{now.Month}-{now.Day} {now.Hour}.{now.Minute}.{now.Second}.png"));
        try
        {
            File.WriteAllBytes(path, Runtime.Graphics.Device!.EncodePng(image));
            Log.Info($"Saved {path}");
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"Could not save {path}: {failure.Message}");
        }
    }
}
