/*
 * Plays forty frames of a screen and photographs each frame that the renderer reports as changed
 * twice: first as kept, then again after RedrawScreen. The two pictures must agree channel by
 * channel.
 */
using Moonfable.Desktop;

/// <summary>
/// The renderer keeps the screen's picture and draws again only where something changed. Through the real renderer, the
/// game's own screens, as they move, look as they would drawn whole.
/// </summary>
[Collection(nameof(OffscreenHost))]
public sealed class KeptPictureTests
{
    const int Frames = 40;

    [Theory]
    [InlineData("start screen")]
    [InlineData("at rest in a run")]
    public void Each_frame_kept_equals_the_same_frame_drawn_whole(string where)
    {
        using var host = new OffscreenHost();
        using var runtime = host.CreateRuntime(new RuntimeOptions { Seed = 3, Catalog = GameContent.Catalog }, new(360, 480));
        var driver = new GameDriver(runtime, new GameSetup { Save = where == "start screen" ? null : save => save.TutorialComplete = true });
        driver.Until(() => driver.Game.Ready);
        if (where != "start screen") driver.Game.StartRun();
        driver.Until(() => driver.Game.Ready).Frames(30);
        // Gives the renderer a picture to keep, so that the first compared frame already builds on
        // an earlier one.
        Draw(host, runtime);

        var changed = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            driver.Frames();
            var picture = Draw(host, runtime);
            // A frame without a change has nothing new to compare. Those that count are tallied,
            // because a loop that skipped them all would otherwise pass.
            if (!runtime.Graphics.ScreenChanged) continue;
            changed++;
            runtime.Graphics.RedrawScreen();
            var whole = Draw(host, runtime);
            // A channel may stray by up to 2 levels of 255; a difference of 3 fails the frame.
            var differing = Enumerable.Range(0, picture.Pixels.Length).Count(i => Math.Abs(picture.Pixels[i] - whole.Pixels[i]) > 2);
            Assert.True(differing == 0, $"Frame {frame}: {differing} channels of the kept picture stray from the one drawn whole");
        }
        Assert.True(changed > 0, "Nothing moved, so nothing was compared");
    }

    static PixelTexture Draw(OffscreenHost host, Runtime runtime) => host.Photograph(runtime);
}
