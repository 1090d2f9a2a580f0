using Moonfable.Desktop;

/// <summary>One scene in the studio, played through the player's inputs. Nothing is drawn until it is photographed.</summary>
sealed class Take(Studio studio, OffscreenHost host, Runtime runtime)
{
    const double FrameSeconds = 1 / 60.0;

    public Runtime Runtime => runtime;

    public Take Frames(int count)
    {
        for (var i = 0; i < count; i++) runtime.Frame(FrameSeconds);
        return this;
    }

    public Take Wait(double realSeconds)
    {
        for (; realSeconds > 1e-6; realSeconds -= FrameSeconds) runtime.Frame(Math.Min(realSeconds, FrameSeconds));
        return this;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public Take Until(Func<bool> condition, double realSeconds = 60)
    {
        for (var deadline = runtime.Clock.RealTime + realSeconds; !condition(); Frames(1))
            if (runtime.Clock.RealTime > deadline) throw new TimeoutException($"Waited {realSeconds} s in vain.");
        return this;
    }

    public Take Do(Action step)
    {
        step();
        return this;
    }

    public Take Press(Key key) => Send(new InputEvent.KeyChanged(key, true)).Send(new InputEvent.KeyChanged(key, false));

    /// <param name="pixel">From the screen's lower left corner.</param>
    public Take Click(Vector2 pixel) => Send(new InputEvent.MouseChanged(pixel, true)).Send(new InputEvent.MouseChanged(pixel, false));

    public Take Type(string text) => Send(new InputEvent.TextTyped(text));

    /// <summary>Also runs the frame that sees it.</summary>
    public Take Send(InputEvent happening)
    {
        runtime.Input.Send(happening);
        return Frames(1);
    }

    public PixelTexture Photograph() => host.Photograph(runtime);

    public Take Save(string name)
    {
        studio.Save(name, Photograph());
        return this;
    }
}
