/// <summary>Everything a princess does. Play a clip on the node from <see cref="Princess.AddFigure"/> or on one above it.</summary>
public static partial class PrincessClips
{
    /// <summary>
    /// One blink near 2 seconds and a double one near 4.8. StanceKey.ToClip makes no track for
    /// "eyes", so this clip and a stance clip do not write to the same part.
    /// </summary>
    public static readonly Clip Blink = new Clip("Blink", 5.2f, loop: true)
        .ScaleY("eyes", (2, 1), (2.06, 0.1), (2.16, 1), (4.7, 1), (4.76, 0.1), (4.86, 1), (4.92, 0.1), (5.04, 1));

    public static readonly Clip Idle = Loop("Idle",
        (0, Rest),
        (0.9, new Stance { Stretch = 1.03f, Head = 2.5f, Arm = -29, Hammer = 57, FreeArm = -7, Wind = -3, Flare = 0.98f }),
        (1.35, new Stance { Stretch = 1.015f, Head = 1, Arm = -31, Hammer = 61, FreeArm = -5, Wind = 6 }),
        (2, Rest));

    /// <summary>
    /// Two steps in 0.32 seconds. Easing out into each bound and in to each footfall slows her at
    /// the top and speeds her towards the ground.
    /// </summary>
    public static readonly Clip Run = Loop("Run",
        (0, Running(1)), (0.08, Bounding, Ease.Out), (0.16, Running(-1), Ease.In), (0.24, Bounding, Ease.Out), (0.32, Running(1), Ease.In));

    public static readonly Clip Fall =
        Sway("Fall", 0.3, Falling, Falling with { FreeArm = -60, Wind = 85, Stride = -18, Flare = 1.22f, Crown = 0.07f });

    public static readonly Clip Glide = Sway("Glide", 1.1, Gliding, Gliding with { Lean = -7, Stride = -14, Wind = 34 });

    /// <summary>The fall in heavy boots: stiff as a nail, hammer raised for the landing.</summary>
    public static readonly Clip Plunge = Sway("Plunge", 0.14, Plunging, Plunging with { Wind = 100, Crown = 0.1f, Hammer = 136 });

    /// <summary>
    /// It ends at Rest, the pose in which Idle begins, so that the hand-over at its end does not
    /// jump.
    /// </summary>
    public static readonly Clip Land = Once("Land",
        (0, Squashed with { Stretch = 0.9f, Wind = 40 }), (0.05, Squashed, Ease.Out), (0.15, Rebound), (0.26, Rest));

    /// <summary>
    /// The hammer drops from 125 to -10 degrees in 0.05 seconds; that is clockwise, hence a Smear
    /// of 1, which is gone again by 0.14.
    /// </summary>
    public static readonly Clip Stomp = Once("Stomp",
        (0, Plunging), (0.05, Squashed with { Mood = Mood.Fierce, Stretch = 0.66f, Arm = -20, Hammer = -10, Smear = 1 }, Ease.Out),
        (0.14, Squashed with { Mood = Mood.Fierce, Arm = -20, Hammer = -6 }), (0.25, Rebound), (0.36, Rest));

    /// <summary>
    /// The poses are properties because static fields are set in textual order, and in no defined
    /// order across the files of a partial class: a pose kept in a field could still be null when a
    /// clip reads it.
    /// </summary>
    static Stance Rest => Stance.Rest;

    static Stance Bounding =>
        new() { Y = 0.08f, Stretch = 1.05f, Lean = -9, Head = 6, Arm = -20, Hammer = 58, Wind = 18, Flare = 1.1f, Crown = 0.02f };

    static Stance Falling => new()
    {
        Mood = Mood.Startled, Stretch = 1.08f, Head = -7, Arm = 15, Hammer = 62, FreeArm = -90, Wind = 65, Flare = 1.12f, Stride = 18, Crown = 0.04f,
    };

    static Stance Gliding =>
        new() { Mood = Mood.Happy, Lean = 7, Head = 4, Arm = -30, Hammer = 35, FreeArm = -75, Wind = 22, Flare = 1.15f, Stride = 14, Canopy = 1 };

    static Stance Plunging =>
        new() { Mood = Mood.Fierce, Stretch = 1.16f, Arm = 95, Hammer = 125, Reach = 0.2f, FreeArm = -85, Wind = 88, Flare = 1.2f, Crown = 0.07f };

    static Stance Squashed =>
        new() { Stretch = 0.76f, Head = -6, Arm = -45, Hammer = 38, FreeArm = -35, Wind = -14, Flare = 1.16f, Crown = -0.02f };

    static Stance Rebound => new() { Stretch = 1.06f, Head = 3, Hammer = 66, Wind = 12, Crown = 0.03f };

    /// <summary>
    /// Side is 1 or -1 and swaps the legs. The free arm takes the opposite sign to the front leg:
    /// side 1 gives a stride of 44 and an arm of -32.
    /// </summary>
    static Stance Running(int side) =>
        new() { Stretch = 0.96f, Lean = -13, Head = 6, Arm = -28, Hammer = 50, FreeArm = -32 * side, Wind = 40, Stride = 44 * side };

    static Clip Once(string name, params StanceKey[] keys) => StanceKey.ToClip(name, loop: false, keys);

    /// <summary>
    /// Nothing here closes the loop, so the last stance must equal the first or she jumps at each
    /// turn.
    /// </summary>
    static Clip Loop(string name, params StanceKey[] keys) => StanceKey.ToClip(name, loop: true, keys);

    /// <summary>
    /// Starts and ends on the first stance, with the other at half time: Fall takes 0.3 seconds and
    /// reaches its second pose at 0.15.
    /// </summary>
    static Clip Sway(string name, double seconds, Stance one, Stance other) => Loop(name, (0, one), (seconds / 2, other), (seconds, one));
}
