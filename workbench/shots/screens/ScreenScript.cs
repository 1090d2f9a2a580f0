using Moonfable.Desktop;

/// <summary>A tour of some screens in the real game. It is played in each shape of window, and each stop becomes one picture of all three.</summary>
abstract class ScreenScript : ShotScript
{
    const int Gap = 8;

    // 9:16, 3:4 and 16:9.
    static readonly PixelSize[] Shapes = [new(450, 800), new(600, 800), new(1422, 800)];

    readonly OrderedDictionary<string, List<PixelTexture>> stops = [];
    Studio studio = null!;
    PixelSize shape;

    /// <summary>The game that <see cref="Boot"/> started last.</summary>
    protected Take Player { get; private set; } = null!;

    protected static GuiViews Views => Gui.Views;

    public sealed override void Take(Studio studio)
    {
        this.studio = studio;
        foreach (var each in Shapes)
        {
            shape = each;
            Play();
        }
        foreach (var (name, pictures) in stops) studio.Save($"screen-{name}", SideBySide(pictures));
    }

    protected abstract void Play();

    /// <summary>Starts the game for a player who is past the tutorial, unless <paramref name="prepare"/> says otherwise.</summary>
    protected Take Boot(Action<SaveGame>? prepare = null, Settings? settings = null, bool television = false, IUrlOpener? urlOpener = null)
    {
        var options = new RuntimeOptions { Device = new DeviceFacts { IsTelevision = television } };
        return Player = studio.Game(
            _ =>
            {
                SaveGame.Instance.TutorialComplete = true;
                prepare?.Invoke(SaveGame.Instance);
            },
            settings, urlOpener is null ? options : options with { UrlOpener = urlOpener }, shape);
    }

    /// <summary>Boots, and waits for the start screen and for the camera to come to rest.</summary>
    protected Take Open(Action<SaveGame>? prepare = null, Settings? settings = null, bool television = false) =>
        Boot(prepare, settings, television).Until(() => Views.StartView is { Visible: true }).Wait(2.5);

    /// <summary>Starts a game that the driver and <see cref="Player"/> can both play.</summary>
    protected GameDriver Drive(GameSetup setup) => new((Player = studio.Empty(size: shape)).Runtime, setup);

    protected Take Click(GuiView button) => Player.Click(Gui.Instance.GuiCamera.WorldToScreen(button.Position));

    /// <summary>Lets the screen settle, and photographs it. Whatever <see cref="LayoutCheck"/> finds is an error.</summary>
    protected void Shoot(string name, double after = 0.8)
    {
        Player.Wait(after);
        foreach (var problem in LayoutCheck.Problems()) Log.Error($"{name} at {shape.Width}x{shape.Height}: {problem}");
        stops.TryAdd(name, []);
        stops[name].Add(Player.Photograph());
    }

    static PixelTexture SideBySide(List<PixelTexture> pictures)
    {
        var sheet = new PixelTexture(pictures.Sum(picture => picture.Width + Gap) - Gap, pictures[0].Height);
        var left = 0;
        foreach (var picture in pictures)
        {
            for (var y = 0; y < picture.Height; y++)
                picture.Pixels.AsSpan(y * picture.Width * 4, picture.Width * 4).CopyTo(sheet.Pixels.AsSpan((y * sheet.Width + left) * 4));
            left += picture.Width + Gap;
        }
        return sheet;
    }
}
