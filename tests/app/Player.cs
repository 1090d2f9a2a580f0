/// <summary>
/// The player's part in a run: once the hero stands ready, the shortest presses of four keys and a swipe of the mouse.
/// What it sends after a frame arrives before the next.
/// </summary>
sealed class Player
{
    public const double FrameSeconds = 1 / 60.0;

    // Frames, counted from the one in which the hero first stood ready.
    const int Length = 300;
    const int MostFramesToBeReady = 1800;

    static readonly (int After, InputEvent[] Events)[] Moves =
    [
        (1, [new InputEvent.KeyChanged(Key.Down, true), new InputEvent.KeyChanged(Key.Down, false)]),
        (50, [new InputEvent.KeyChanged(Key.S, true), new InputEvent.KeyChanged(Key.S, false)]),
        (100, [new InputEvent.MouseChanged(new(100, 180), true)]),
        (101, [new InputEvent.MouseMoved(new(140, 180))]),
        (102, [new InputEvent.MouseMoved(new(200, 181))]),
        (103, [new InputEvent.MouseChanged(new(200, 181), false)]),
        (160, [new InputEvent.KeyChanged(Key.Right, true), new InputEvent.KeyChanged(Key.Right, false)]),
        (200, [new InputEvent.KeyChanged(Key.D, true)]),
        (201, [new InputEvent.KeyChanged(Key.D, false)]),
    ];

    long? readyAt;

    /// <summary>How high the hero stood when she was first ready, and at the end, in the world's units.</summary>
    public (float Ready, float End) Height { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>What the player does after the frame that the runtime has just run.</summary>
    /// <exception cref="TimeoutException">The hero never stood ready.</exception>
    public InputEvent[] After(Runtime runtime)
    {
        var frame = runtime.Clock.FrameCount;
        if (readyAt is null && Game.Instance.Ready && Game.Instance.Digger is { Walker.IsGrounded: true } hero)
            (readyAt, Height) = (frame, (hero.Position.Y, hero.Position.Y));
        if (readyAt is null && frame > MostFramesToBeReady) throw new TimeoutException($"The hero was not ready after {frame} frames.");
        if (readyAt is not { } start) return [];

        if (frame - start >= Length) (IsDone, Height) = (true, Height with { End = Game.Instance.Digger!.Position.Y });
        return Array.Find(Moves, move => start + move.After == frame + 1).Events ?? [];
    }

    /// <summary>Plays a runtime without a window.</summary>
    public static Player Play(Runtime runtime)
    {
        var player = new Player();
        while (!player.IsDone)
        {
            runtime.Frame(FrameSeconds);
            foreach (var happening in player.After(runtime)) runtime.Input.Send(happening);
        }
        return player;
    }
}
